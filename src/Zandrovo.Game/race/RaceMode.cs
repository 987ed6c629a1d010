using Scripts.Helpers;
using Scripts.Menu;
using Scripts.Multiplayer;

namespace Scripts.Race;

/// <summary>The marks that the menu left. Their holders went with the menu's scene, but their fields can still be read.</summary>
public static class RaceMode
{
    public static bool IsFreeRun => SceneChanger.instance is { isFreeRun: true };

    public static bool IsTimed => SceneChanger.instance is { istimeRun: 1 };

    public static bool IsBetting => CheckForSceneTransition.Instance is { BettingRace: 1 };

    /// <summary>Unlike the others, this mark counts only while its holder still exists.</summary>
    public static bool IsMultiplayer => MultiplayerLoading.instance is { IsAlive: true, multiplayer: 1 };

    /// <summary>
    /// The name by which the menu introduced this race's rival. The boss screen and the one that presents a matched rival are
    /// shown only on the way to their race, and the menu's next visit builds them hidden again.
    /// </summary>
    public static string RivalName => CheckForSceneTransition.Instance switch
    {
        { MultiplayerLoadingImages.IsActive: true } => MultiplayerLoading.instance!.OpponentName.Text,
        { Boss01.IsActive: true } => Boss,
        _ => "Rival",
    };

    public const string Boss = "Boggey";
}
