/*
 * Samples a circle of the current radius into the points of a polyline, once on creation and again
 * whenever SetRadius or DrawOrbit is called. Width and colour changes go straight to the polyline
 * and leave its points alone.
 */
using System.Numerics;
using Soulfield.Engine.Core;
using Soulfield.Engine.Rendering;
using Soulfield.Engine.Services;
using Soulfield.Engine.UI;

namespace InGame.UI;

/// <summary>One ring of an elemental tree: a closed polyline circle around the tree's centre.</summary>
public sealed class OrbitView : Component
{
    [Setting] public Polyline? lineWidget;
    [Setting] public int segmentCount = 36;
    [Setting] public float radius;
    [Setting] public float lineWidth = 1.2f;

    public override void OnCreate() => DrawOrbit();

    public void SetRadius(float r)
    {
        radius = r;
        DrawOrbit();
    }

    public void SetWidth(float w)
    {
        // Stored even when there is no widget, because DrawOrbit applies this field to the line
        // each time it draws.
        lineWidth = w;
        if (lineWidget is not null) lineWidget.thickness = w;
    }

    public void SetColor(Color color)
    {
        if (lineWidget is not null) lineWidget.color = color;
    }

    /// <summary>The last point repeats the first, so the line closes the circle.</summary>
    public void DrawOrbit()
    {
        if (lineWidget is null)
        {
            Platform.Log.Error($"The orbit \"{Node.Name}\" has no polyline widget (lineWidget) to draw on");
            return;
        }
        var points = new Vector2[segmentCount + 1];
        for (int k = 0; k <= segmentCount; k++)
        {
            // With 36 segments the points lie 10 degrees apart: k = 9 gives 90 degrees, so (0,
            // radius) up to rounding.
            double angle = k * 2.0 * Math.PI / segmentCount;
            points[k] = new Vector2((float)(Math.Cos(angle) * radius), (float)(Math.Sin(angle) * radius));
        }
        lineWidget.SetPoints(points);
        lineWidget.thickness = lineWidth;
    }
}
