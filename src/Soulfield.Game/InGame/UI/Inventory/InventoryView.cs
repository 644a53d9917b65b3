using Soulfield.Engine.Core;
using Soulfield.Engine.UI;

namespace InGame.UI;

/// <summary>The inventory screen's widgets as its layout built them, with the row template its list clones.</summary>
public sealed record InventoryView(Node Panel, IReadOnlyList<Button> Stages, Button Close, Label Status, Node Content, ItemController RowTemplate);
