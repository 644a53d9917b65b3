using InGame.Utility;

namespace Soulfield.Game.Tests.Saves;

/// <summary>Reads and plants save files the way the game stores them, for assertions on disk.</summary>
internal static class SaveFiles
{
    public static string ReadJson(string path) => EncryptString.AESDecrypt128(File.ReadAllText(path));

    public static void WriteJson(string path, string json)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllText(path, EncryptString.AESEncrypt128(json));
    }

    /// <summary>The files moved aside from <paramref name="path"/>.</summary>
    public static string[] SetAside(string path) =>
        Directory.GetFiles(Path.GetDirectoryName(path)!, Path.GetFileName(path) + ".unreadable-*");

    /// <summary>Makes the next atomic write of <paramref name="path"/> fail: its temp name is taken by a folder.</summary>
    public static void BlockWrites(string path) => Directory.CreateDirectory(path + ".tmp");
}
