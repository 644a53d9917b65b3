using Raylib_cs;
using Soulfield.Engine.Services;
using static Raylib_cs.Raylib;

namespace Soulfield.Engine.Raylib.Drawing;

/// <summary>
/// A fragment shader over raylib's default vertex shader, compiled on first use. When it does
/// not compile the pictures are drawn plainly and the log says so once.
/// </summary>
internal sealed class PictureShader(string name, string source, string withoutIt)
{
    private Shader? shader;
    private bool failed;
    private bool active;

    public void Begin()
    {
        if (Compiled() is not { } s) return;
        BeginShaderMode(s);
        active = true;
    }

    public void End()
    {
        if (!active) return;
        EndShaderMode();
        active = false;
    }

    private Shader? Compiled()
    {
        if (shader is not null || failed) return shader;
        var compiled = LoadShaderFromMemory(null, source);
        if (!IsShaderValid(compiled))
        {
            failed = true;
            Platform.Log.Error($"Could not compile the {name} shader; {withoutIt}");
            return null;
        }
        shader = compiled;
        return shader;
    }
}
