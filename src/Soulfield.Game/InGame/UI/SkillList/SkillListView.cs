using Soulfield.Engine.Core;
using Soulfield.Engine.UI;

namespace InGame.UI;

/// <summary>The skill picker's widgets as its layout built them, with the row template it clones.</summary>
public sealed record SkillListView(Node Page, Label Status, Widget Content, Node RowTemplate);
