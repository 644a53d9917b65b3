using System.Security.Cryptography;
using InGame.Utility;
using Soulfield.Engine.Services;
using Soulfield.Engine.Storage;

namespace InGame.Data.SaveData;

/// <summary>
/// The one encrypted-file layer of every save family. A load returns nothing for a missing file;
/// a file that exists but cannot be read is moved aside (and logged without its content) before
/// any caller can save defaults over it. A save never throws: failures are logged, the old file
/// stays, and the result is false.
/// </summary>
public static class SaveFile
{
    /// <summary>The record in the encrypted file at <paramref name="path"/>, or null.</summary>
    public static T? Load<T>(string path) where T : class
    {
        // A write of this file may still be on its way to the disk: read what the game last wrote.
        SaveQueue.Settle(path);
        // A folder in the file's place reads as no file, but every save over it will fail: say so now.
        if (Directory.Exists(path))
        {
            Platform.Log.Warning($"{path} is a folder, not a save file; it reads as no file and is left alone");
            return null;
        }
        if (!File.Exists(path)) return null;
        if (!TryReadText(path, out var text)) return null;
        string json;
        try
        {
            json = EncryptString.AESDecrypt128(text);
        }
        catch (FormatException)
        {
            SetAside(path, "not Base64 text");
            return null;
        }
        catch (CryptographicException)
        {
            SetAside(path, "does not decrypt");
            return null;
        }
        catch (InvalidOperationException e)
        {
            // A bad password setting is the build's fault, not the file's: leave the file alone.
            Platform.Log.Error($"Could not read {path}: {e.Message}");
            return null;
        }
        var record = SaveJson.TryParse<T>(json, out var problem);
        if (record == null) SetAside(path, problem ?? "unreadable");
        return record;
    }

    /// <summary>
    /// The record in a legacy plain file, or null (logged) when it cannot be read; the file is
    /// kept as it is either way, since it may be the only copy of the player's progress.
    /// </summary>
    internal static T? LoadLegacy<T>(string path) where T : class
    {
        if (!TryReadText(path, out var json, setAsideOnFailure: false)) return null;
        var record = SaveJson.TryParse<T>(json, out var problem);
        if (record == null) Platform.Log.Error($"Legacy file {path} is {problem}; it is kept as it is");
        return record;
    }

    /// <summary>Serialises, encrypts and atomically writes the record; false (logged) on any failure.</summary>
    public static bool Save<T>(string path, T record, bool indented = false)
    {
        var json = TrySerialize(path, record, indented);
        return json != null && WriteEncrypted(path, json);
    }

    /// <summary>Encrypts already serialised JSON and atomically writes it; false (logged) on failure.</summary>
    internal static bool WriteEncrypted(string path, string json)
    {
        string text;
        try
        {
            text = EncryptString.AESEncrypt128(json);
        }
        catch (Exception e) when (e is InvalidOperationException or CryptographicException)
        {
            Platform.Log.Error($"Could not write {path}: {e.Message}");
            return false;
        }
        return AtomicFile.WriteAllText(path, text);
    }

    /// <summary>The record's JSON, or null (logged) when it cannot be written, e.g. a NaN float.</summary>
    internal static string? TrySerialize<T>(string path, T record, bool indented)
    {
        try
        {
            return SaveJson.Serialize(record, indented);
        }
        catch (Exception e) when (e is ArgumentException or InvalidOperationException or NotSupportedException or System.Text.Json.JsonException)
        {
            Platform.Log.Error($"Could not write {path}: the record cannot be serialised ({e.GetType().Name})");
            return null;
        }
    }

    private static bool TryReadText(string path, out string text, bool setAsideOnFailure = true)
    {
        if (LimitedFile.TryReadAllText(path, LimitedFile.SaveLimit, out text, out var problem)) return true;
        if (setAsideOnFailure) SetAside(path, problem);
        else Platform.Log.Error($"Could not read {path}: it {problem}");
        return false;
    }

    private static void SetAside(string path, string reason) => UnreadableFile.SetAside(path, reason);
}
