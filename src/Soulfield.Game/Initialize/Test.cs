using Soulfield.Engine.Core;

namespace Initialize;

/// <summary>A leftover of development: holds a text-to-number dictionary; nothing in play uses it.</summary>
public sealed class Test : Component
{
    [Setting] public CustomDictionary<string, int> data = new();

    public void AddData(string key, int value) => data.Add(key, value);
}
