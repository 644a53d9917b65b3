using InGame.UI;
using Soulfield.BalanceBot.Session;
using Soulfield.Engine.Core;
using Soulfield.Engine.UI;

namespace Soulfield.BalanceBot.Play;

/// <summary>The windows that open on their own (tutorials, a talk bumped into) and how the bot closes them: by their own buttons.</summary>
public sealed class Windows(BotSession session)
{
    /// <summary>The names the windows' closing buttons carry, in the order the bot prefers them.</summary>
    private static readonly string[] CloseNames = ["CloseButton", "AbortButton", ModalWindowController.ConfirmButtonName];

    public bool ModalOpen => ModalWindowController.GetInstnace()?.modalWindow is { } window && session.Shown(window);

    /// <summary>Closes the modal window for as long as one is open (a closing can open the next tutorial).</summary>
    public void CloseAll()
    {
        for (var tries = 0; tries < 8 && ModalOpen; tries++)
        {
            var window = ModalWindowController.GetInstnace()!.modalWindow!;
            var close = CloseNames.Select(name => Buttons(window).FirstOrDefault(b => b.Node.Name == name)).FirstOrDefault(b => b is not null)
                ?? Buttons(window).LastOrDefault();
            if (close is null || !session.Tap(close.Node)) ModalWindowController.GetInstnace()!.CloseWindow();
            session.RunFrames(2);
        }
    }

    private IEnumerable<Button> Buttons(Node window) =>
        window.GetComponentsInChildren<Button>().Where(b => b.AcceptsPointer);
}
