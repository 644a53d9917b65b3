using System.Text.Encodings.Web;
using System.Text.Json;

namespace Soulfield.AssetTool.Output;

/// <summary>Indented JSON with "\n" line ends on every system, so the files compare byte for byte.</summary>
public static class JsonText
{
    public static void Write(string path, Action<Utf8JsonWriter> body)
    {
        using var buffer = new MemoryStream();
        using (var writer = new Utf8JsonWriter(buffer, new JsonWriterOptions
        {
            Indented = true,
            NewLine = "\n",
            Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        }))
        {
            body(writer);
        }
        buffer.Write("\n"u8);
        OutputFile.Write(path, buffer.ToArray());
    }
}
