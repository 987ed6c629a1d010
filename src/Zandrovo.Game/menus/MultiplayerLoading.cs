namespace Scripts.Multiplayer;

/// <summary>The matchmaking screen: the player against a rival drawn at random.</summary>
public sealed class MultiplayerLoading : Component
{
    public required Image PlayerImage;
    public required Label PlayerName;
    public Image? OpponentImage;
    public required Label OpponentName;
    public IReadOnlyList<Sprite> OppnenetReplaceIMages = [];

    /// <summary>One for each of <see cref="OppnenetReplaceIMages"/>.</summary>
    public IReadOnlyList<string> imageNames = [];

    /// <summary>1 marks a multiplayer race, but only for as long as this screen is alive.</summary>
    public int multiplayer;

    public static MultiplayerLoading? instance { get; private set; }

    public void LoadRandomImage()
    {
        if (OppnenetReplaceIMages.Count == 0 || OpponentImage is null || OppnenetReplaceIMages.Count != imageNames.Count)
        {
            Log.Error("No images assigned or image component not set!");
            return;
        }

        var rival = Chance.Range(0, imageNames.Count);
        (OpponentImage.Sprite, OpponentName.Text) = (OppnenetReplaceIMages[rival], imageNames[rival]);
    }

    protected override void OnCreate() => instance = this;

    protected override void OnStart()
    {
        LoadRandomImage();
        var data = DataManager.Live;
        PlayerImage.Sprite = data.AvatarData.avatars[data.Player.avatarIndex].avatarImage;
        PlayerName.Text = data.Player.name;
        multiplayer = 1;
    }
}
