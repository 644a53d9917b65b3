/*
 * Holds the condition a routine polls, rejecting null at construction.
 */
namespace Soulfield.Engine.Core;

public sealed class WaitUntil
{
    public WaitUntil(Func<bool> condition) => Condition = condition ?? throw new ArgumentNullException(nameof(condition));

    public Func<bool> Condition { get; }
}
