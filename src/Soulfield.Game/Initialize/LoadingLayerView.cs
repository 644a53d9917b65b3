using System.Numerics;
using Common.UI;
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

    /// <summary>Where the overlay puts the bar's track, the bar inside it and the percentage line.</summary>
    public static readonly Placement BarTrack = Placement.At(new Vector2(0.5f, 0.5f), new Vector2(0f, -40f), new Vector2(840f, 48f));
    public static readonly Placement BarInTrack = Placement.Fill(6f, 6f, 6f, 6f);
    public static readonly Placement PercentLine = Placement.At(new Vector2(0.5f, 0.5f), new Vector2(0f, 60f), new Vector2(1020f, 120f));

    /// <summary>Builds the overlay detached; adding it under a canvas creates it. The cover takes every tap while it shows.</summary>
    public static Node Build()
    {
        var root = new Node("LoadingLayer");
        root.AddComponent(new Widget().Apply(Placement.Fill()));
        ScreenKit.Fill(root, Cover);

        var track = ScreenKit.Child(root, "LoadingBarBG", BarTrack).Node;
        ScreenKit.Fill(track, Track);
        var bar = ScreenKit.Child(track, "LoadingBarFG", BarInTrack).Node;
        var barImage = bar.AddComponent(new Image { color = Fill, filled = true, fillMethod = FillMethod.Horizontal, fillAmount = 0f });

        var label = ScreenKit.Label(root, "LoadingText", PercentLine, 48f,
            alignment: TextAlignment.Center, color: TextColor, wrap: true);
        root.AddComponent(new LoadingLayer { loadingText = label, loadingBarFG = barImage });
        return root;
    }
}
