using Scripts.AdsCaller;

namespace Zandrovo.Game;

/// <summary>The one advert that nobody asks for: on coming back to the menu, after every few races of a run.</summary>
public sealed class AdBreak : Component
{
    public required AdsCaller ads;
    public required int racesBetweenBreaks;

    private int races;

    protected override void OnEnable() => Scenes.SceneLoaded += Count;

    protected override void OnDisable() => Scenes.SceneLoaded -= Count;

    private void Count(Scene scene)
    {
        if (scene.BuildIndex is SceneList.Race or SceneList.RivalRace)
        {
            races++;
        }
        else if (scene.BuildIndex == SceneList.Name)
        {
            // A player who has deleted their data is a newcomer again.
            races = 0;
        }
        else if (scene.BuildIndex == SceneList.Menu && races >= racesBetweenBreaks)
        {
            races = 0;

            // Not before the menu has started, and set the pace of time that the advert then holds.
            CallAfter(0, ads.ShowInterstitial);
        }
    }
}
