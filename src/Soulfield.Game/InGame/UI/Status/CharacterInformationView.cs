using Soulfield.Engine.Core;
using Soulfield.Engine.UI;

namespace InGame.UI;

/// <summary>The widgets of the information page, as its layout built them: the dropdown of views and the explanation under it.</summary>
public sealed record CharacterInformationView(Node Page, Dropdown Views, Label Content);
