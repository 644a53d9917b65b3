using Soulfield.Engine.Core;
using Soulfield.Engine.UI;

namespace Main.UI.Statistics;

/// <summary>
/// The widgets of the mob collection page, as its layout built them: the two filters with their
/// captions, the jump to the run's zone, the pager, the scrolled content the rows go into, and
/// the switched-off row template.
/// </summary>
public sealed record CollectionPageView(Node Page, Button Difficulty, Label DifficultyCaption, Button SoulLevel, Label SoulLevelCaption,
    Button CurrentZone, CollectionPagerView Pager, Label PageIndicator, Widget Content, Node RowTemplate);

/// <summary>The pager's buttons: ten pages back, one back, one on, ten on.</summary>
public readonly record struct CollectionPagerView(Button FirstPages, Button PreviousPage, Button NextPage, Button LastPages);
