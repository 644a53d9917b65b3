using Soulfield.Engine.Core;
using Soulfield.Engine.UI;

namespace InGame.UI;

/// <summary>The material panel's widgets as its layout built them.</summary>
public sealed record MaterialPanelView(Node Panel, Image Picture, Label Name, Label Kind, Label Count, Label ShortDescription, Label Price,
    Button Buy, Button BuyMax, Label BuyMaxCaption);
