/*
 * Wraps a modal as a prompt that is put together by chained calls: Says sets the message, Offers
 * adds buttons, and WhenClosed adds to what the Close button does. The modal already closes
 * itself, so callers supply only what else should happen.
 */
namespace Zandrovo.Game;

/// <summary>A modal with one of the prompt pictures, a message beside it and its offers below. The first offer is the main one.</summary>
internal sealed class PictureNote
{
    private readonly Modal modal;
    private readonly StackLayout offers;

    public PictureNote(Scene scene, string title, string picture, PromptRank rank = PromptRank.Asked)
    {
        modal = new Modal(scene, title, 660, 296, rank).ClosesItself();
        modal.Picture($"prompts/{picture}").At(0, 0);
        Message = modal.Text("", alignment: Anchor.Left).At(264, 0, 348, 128);
        offers = modal.ButtonRow();
    }

    /// <summary>
    /// Read as each offer is added, so it has to be set in the initializer, before the chain
    /// starts.
    /// </summary>
    public float OfferWidth { get; init; } = 232;

    public SceneObject Root => modal.Root;

    public Label Message { get; }

    public PictureNote Says(string message)
    {
        Message.Text = message;
        return this;
    }

    public Button AddOffer(string caption, string icon)
    {
        // Only an empty row yields the primary style, so the order of the calls decides which
        // offer stands out.
        var style = offers.Owner.Children.Count == 0 ? ButtonStyle.Primary : ButtonStyle.Plain;
        return offers.Button(caption, icon, style).Sized(OfferWidth, Theme.ButtonHeight);
    }

    public PictureNote Offers(string caption, string icon, Action action)
    {
        AddOffer(caption, icon).Does(action);
        return this;
    }

    public PictureNote WhenClosed(Action action)
    {
        modal.CloseButton.Does(action);
        return this;
    }
}
