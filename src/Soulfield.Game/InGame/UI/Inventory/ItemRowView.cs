using Soulfield.Engine.Core;
using Soulfield.Engine.UI;

namespace InGame.UI;

/// <summary>One inventory row's widgets as the layout built them; the buttons' captions are their "Caption" children.</summary>
public sealed record ItemRowView(Image Icon, Label Count, Label Title, Label ShortDescription, Label Price,
    Button Select, Button Buy, Button BuyMax, Button Throw, Image Star, Node Description, Label DescriptionText);
