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
            StartRoutine(BreakInto(scene));
        }
    }

    // Not before the menu has started and set the pace of time that the advert then holds; and, as with every panel that
    // comes by itself, not while the player is busy with the menu or with a panel. One who leaves the menu first has the
    // break on their next visit.
    private IEnumerator<Wait> BreakInto(Scene menu)
    {
        yield return Wait.Frame;
        yield return Wait.Until(() => (Prompt.IsQuiet && !Prompt.IsAnyOpen) || Scenes.Active != menu);
        if (Scenes.Active != menu)
            yield break;

        races = 0;
        ads.ShowInterstitial();
    }
}
