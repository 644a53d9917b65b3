using Soulfield.Engine.Core;
using Soulfield.Engine.UI;

namespace InGame.UI;

/// <summary>
/// The class page's widgets as its layout built them, with the skill-bar template it clones; the
/// tabs stand in the order of <see cref="ClassPageLayout.Classes"/>.
/// </summary>
public sealed record ClassPageView(Node Page, Label Status, Label Points, Widget BarArea, Label Description, Node BarTemplate,
    IReadOnlyList<Button> Tabs, Button Reset);
