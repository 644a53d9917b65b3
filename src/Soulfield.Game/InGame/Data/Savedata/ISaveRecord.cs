namespace InGame.Data.SaveData;

/// <summary>
/// A record that can tell, after reading, whether its content is usable (big integers that parse,
/// names that exist). A record with a problem is treated like a file that cannot be read.
/// </summary>
public interface ISaveRecord
{
    /// <summary>What is wrong, naming the key but never the stored value; null when the record is usable.</summary>
    string? FindProblem();
}
