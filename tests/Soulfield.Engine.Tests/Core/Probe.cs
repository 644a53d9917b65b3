using System.Collections;
using Soulfield.Engine.Core;

namespace Soulfield.Engine.Tests.Core;

/// <summary>A bare component tests start routines and delayed calls on.</summary>
public sealed class Probe : Component
{
    public static IEnumerable Steps(List<string> journal, params object?[] waits)
    {
        journal.Add("begin");
        for (var i = 0; i < waits.Length; i++)
        {
            yield return waits[i];
            journal.Add("after " + i);
        }
    }
}
