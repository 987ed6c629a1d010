namespace Zandrovo.Game;

// Whatever has no link in the settings is left out.
internal sealed partial class MenuScreen
{
    private void AddInvitation()
    {
        if (WebAddress.Parse(GameSettings.Current.invitationLink) is not { } link)
            return;

        var invitation = new PictureNote(scene, "Join the Crew", "Invitation", PromptRank.Invitation)
            .Says("Swap tuning tips and show off your car on our chat server. It opens in your browser.");
        scene.Add(new DiscordHandler
        {
            panel = invitation.Root,
            joinButton = invitation.AddOffer("Join", "Chat"),
            dismissButton = invitation.AddOffer("Not Now", "Close"),
            inviteLink = link,
        });
    }

    /// <summary>The way to the links, which the music panel puts away while it is open. Without links there is nothing in it.</summary>
    private SceneObject AddLinks()
    {
        var links = scene.Add(new socialmedia());
        if (links is { chatLink: null, photosLink: null, websiteLink: null })
            return scene.AddObject("Feedback");

        var community = new PictureNote(scene, "Community", "Invitation") { OfferWidth = 192 }
            .Says("Meet the other drivers of Zandrovo. Each link opens in your browser.");
        if (links.chatLink is not null)
            community.Offers("Chat", "Chat", links.OpenDiscord);
        if (links.photosLink is not null)
            community.Offers("Photos", "Photo", links.OpenInstagram);
        if (links.websiteLink is not null)
            community.Offers("Website", "Globe", links.OpenWebsite);
        return RailButton("Links", "Globe").Named("Feedback").Does(() => community.Root.SetActive(true)).Owner;
    }
}
