namespace Soulfield.Engine.Rendering;

/// <summary>A component that draws itself; the host calls it in hierarchy order during the draw step.</summary>
public interface IDrawable
{
    void Draw(IRenderer renderer);
}
