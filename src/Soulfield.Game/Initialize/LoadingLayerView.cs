/*
 * Assembles the loading screen as a small node tree, with the fill bar nested in its track and the
 * text line next to that track. The label and fill image created on the way are handed to one
 * LoadingLayer on the root, through which loaders later change them.
 */
using System.Numerics;
using Soulfield.Engine.Core;
using Soulfield.Engine.Rendering;
using Soulfield.Engine.UI;

namespace Initialize;

/// <summary>The overlay's look: a dark cover over the whole canvas, a bar across the middle and the percentage line above it.</summary>
public static class LoadingLayerView
{
    private static readonly Color Cover = Color.FromBytes(12, 14, 24);
    private static readonly Color Track = Color.FromBytes(44, 50, 74);
    private static readonly Color Fill = Color.FromBytes(230, 190, 90);
    private static readonly Color TextColor = Color.FromBytes(240, 236, 220);

    /// <summary>Builds the overlay detached; adding it under a canvas creates it.</summary>
    public static Node Build()
    {
        var root = new Node("LoadingLayer");
        root.AddComponent<Widget>().Stretch();
        root.AddComponent(new Image { color = Cover });

        var track = new Node("LoadingBarBG");
        track.AddComponent<Widget>().Place(new Vector2(0.5f, 0.5f), new Vector2(0f, -40f), new Vector2(840f, 48f));
        track.AddComponent(new Image { color = Track });
        root.AddChild(track);

        var bar = new Node("LoadingBarFG");
        bar.AddComponent<Widget>().Stretch(6f, 6f, 6f, 6f);
        // Starts empty; SetValue later writes the loaded share here, so two of four packages give
        // 0.5 and the text shows 50.00%.
        var barImage = bar.AddComponent(new Image { color = Fill, filled = true, fillMethod = FillMethod.Horizontal, fillAmount = 0f });
        track.AddChild(bar);

        var text = new Node("LoadingText");
        text.AddComponent<Widget>().Place(new Vector2(0.5f, 0.5f), new Vector2(0f, 60f), new Vector2(1020f, 120f));
        var label = text.AddComponent(new Label { text = "", fontSize = 48f, alignment = TextAlignment.Center, color = TextColor });
        root.AddChild(text);

        // Comes last because it needs both references; left null, SetValue and ShowError would
        // silently change nothing.
        root.AddComponent(new LoadingLayer { loadingText = label, loadingBarFG = barImage });
        return root;
    }
}
