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
}
