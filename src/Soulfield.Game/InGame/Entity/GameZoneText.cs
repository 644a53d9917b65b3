using InGame.Utility;
using Soulfield.Engine.Core;
using Soulfield.Engine.Text;
using Soulfield.Engine.World;

namespace InGame.Entity;

/// <summary>A world-space label that shows the base level of the zone it belongs to.</summary>
public sealed class GameZoneText : Component, IDisplayComponent
{
    public const string Format = "Base Lv. {0:N0}";

    public string text = "";

    public void Refresh(Subject subject)
    {
        if (!DisplayRefresh.Serves<GameZone>(subject, out var zone)) return;
        text = TextFormat.Format(Format, zone.maxLevel);
        if (Node.GetComponent<WorldLabel>() is { } label) label.text = text;
    }
}
