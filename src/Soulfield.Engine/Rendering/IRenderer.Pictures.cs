namespace Soulfield.Engine.Rendering;

public partial interface IRenderer
{
    /// <summary>
    /// Draws <paramref name="picture"/> over <paramref name="dest"/>, multiplied by
    /// <paramref name="tint"/>. This default paints it afresh every time; a renderer that keeps
    /// pictures paints it once and reuses the copy until the picture's version moves.
    /// </summary>
    void DrawPicture(KeptPicture picture, RectF dest, Color tint) => picture.Paint(this, dest, tint);
}
