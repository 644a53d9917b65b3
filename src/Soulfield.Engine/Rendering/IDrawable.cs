namespace Soulfield.Engine.Rendering;

/// <summary>A component that draws itself; the host calls it in hierarchy order after its draw step.</summary>
public interface IDrawable
{
    void Draw(IRenderer renderer);
}
