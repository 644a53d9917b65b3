using Raylib_cs;
using Soulfield.Engine.Services;
using static Raylib_cs.Raylib;

namespace Soulfield.Engine.Raylib.Drawing;

/// <summary>
/// A fragment shader over raylib's default vertex shader, compiled on first use. When it does
/// not compile the pictures are drawn plainly and the log says so once.
/// </summary>
/// <param name="body">The statements of its main function: they read the inputs of raylib's
/// default shaders (fragTexCoord, fragColor, texture0, colDiffuse) and write finalColor.</param>
/// <param name="uniforms">Declarations of its own uniforms, set with <see cref="Set"/>.</param>
internal sealed class PictureShader(string name, string body, string withoutIt, string uniforms = "")
{
    private const string Header = """
        #version 330
        in vec2 fragTexCoord;
        in vec4 fragColor;
        uniform sampler2D texture0;
        uniform vec4 colDiffuse;
        out vec4 finalColor;

        """;

    private Shader? shader;
    private bool failed;
    private bool active;

    /// <summary>Draws with the shader from here on; false when it does not compile.</summary>
    public bool Begin()
    {
        if (Compiled() is not { } s) return false;
        BeginShaderMode(s);
        active = true;
        return true;
    }

    /// <summary>Sets one of its own uniforms; only while it is on (what is drawn from here on sees the value).</summary>
    public void Set(string uniform, System.Numerics.Vector4 value)
    {
        if (!active || shader is not { } s) return;
        SetShaderValue(s, GetShaderLocation(s, uniform), value, ShaderUniformDataType.Vec4);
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
        var compiled = LoadShaderFromMemory(null, Header + uniforms + "\nvoid main()\n{\n" + body + "\n}\n");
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
