using InGame.UI;
using Soulfield.Engine.Core;

namespace InGame.Entity.NPC;

/// <summary>Shows its page, titled with its object's name; without a page it ignores bumps.</summary>
public sealed class BasicNPC : AbstractNPC
{
    [Setting] public Node? modal;

    protected override bool HasContent() => modal.Exists();

    protected override void FillWindow(ModalWindowController window) => window.SetContent(modal!, Node.Name);
}
