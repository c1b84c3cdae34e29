namespace Loftwick.Library.Inspector;

/// <summary>The inspector's icons. Each is the picture of the same name in the resources folder "Inspector Icons".</summary>
public enum icon
{
    Alpha, Active, Add, Animation, Audio, Back, Book, Close, Condition, Config, Copy, Cut, Create, Clear, CPU, GPU, Discord,
    Delete, Done, Docs, Download, Down, DownLast, Debug, DeSelectAll, Dice, Edit, Enter, Exit, Email, Empty, False, FoldedOut,
    Folder, NewMaterial, NewTexture, Next, On, Off, Lock, Unlock, List, Link, UnLinked, Round, Record, Replace, Refresh, Search,
    Script, Square, Save, SaveAsNew, StateMachine, State, Show, SelectAll, Share, Size, ScreenGrab, Question, Pintrel,
    PreviewShader, OriginalShader, Undo, Redo, UndoDisabled, RedoDisabled, Play, True, Load, Pause, Ping, Mesh, Move, Red, Green,
    Blue, InActive, Insert, Hint, Home, Hide, Paste, Up, UpLast, User, Warning, Wait,
}
