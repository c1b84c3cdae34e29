using System.Collections;

namespace Loftwick.Game.Framework;

/// <summary>The outcome of an operation. A routine can yield it to wait for the end.</summary>
public class OperationResult(OperationStatusType statusType) : IEnumerator
{
    public ReactiveProperty<OperationStatusType> StatusType { get; } = new(statusType);

    public ReactiveProperty<bool> OperationIsCompleteCell { get; } = new();

    object? IEnumerator.Current => null;

    public bool IsSuccess() => StatusType.Value == OperationStatusType.Success;

    public bool IsFail() => StatusType.Value == OperationStatusType.Fail;

    public bool InProcess() => StatusType.Value == OperationStatusType.InProcess;

    bool IEnumerator.MoveNext() => !OperationIsCompleteCell.Value;

    void IEnumerator.Reset() => throw new NotSupportedException();
}
