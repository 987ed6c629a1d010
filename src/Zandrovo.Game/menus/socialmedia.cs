/// <summary>Opens the community's links in the browser. One that the settings leave empty is null.</summary>
public sealed class socialmedia : Component
{
    public readonly WebAddress? photosLink = WebAddress.Parse(GameSettings.Current.photosLink);
    public readonly WebAddress? chatLink = WebAddress.Parse(GameSettings.Current.chatLink);
    public readonly WebAddress? websiteLink = WebAddress.Parse(GameSettings.Current.websiteLink);

    public void OpenInstagram() => Open(photosLink);

    public void OpenDiscord() => Open(chatLink);

    public void OpenWebsite() => Open(websiteLink);

    private static void Open(WebAddress? link)
    {
        if (link is not null)
            Stage.Host.Shell.OpenInBrowser(link);
    }
}
