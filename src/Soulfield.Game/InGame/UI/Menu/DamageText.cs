using System.Numerics;
using Soulfield.Engine.Core;
using Soulfield.Engine.Services;
using Soulfield.Engine.UI;

namespace InGame.UI.Menu;

/// <summary>One floating number: tilted a little at random, it rises along its tilt and fades, then removes itself.</summary>
public sealed class DamageText : Component
{
    [Setting] public float speed;
    [Setting] public float remainingTime;
    [Setting] public Label? label;

    public float elapsed;
    public bool tilted;

    // A template sits inactive in the scene, so only the shown copies tilt and fade.
    public override void OnEnable()
    {
        label ??= Node.GetComponent<Label>();
        if (tilted) return;
        tilted = true;
        Node.Rotation = Platform.Random.Range(-15, 15);
    }

    public void SetText(string text)
    {
        label ??= Node.GetComponent<Label>();
        if (label is not null) label.text = text;
    }

    public override void OnFrame()
    {
        elapsed += DeltaTime;
        if (elapsed >= remainingTime)
        {
            Node.Destroy();
            return;
        }
        var widget = Widget.Of(Node);
        float angle = Node.Rotation * MathF.PI / 180f;
        var up = new Vector2(-MathF.Sin(angle), MathF.Cos(angle));
        widget.anchoredPosition += up * speed * DeltaTime;
        if (label is not null) label.color = label.color.WithAlpha(1f - elapsed / remainingTime);
    }
}
