global using Loftwick.Engine.Assets;
global using Loftwick.Engine.Audio;
global using Loftwick.Engine.Materials;
global using Loftwick.Engine.Rendering;
global using Loftwick.Engine.UI;
global using Loftwick.Library.Cfg;
global using Loftwick.Library.Collections;
global using Loftwick.Library.Inspector;
