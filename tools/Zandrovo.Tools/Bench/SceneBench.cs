using System.Diagnostics;
using System.Reflection;

namespace Zandrovo.Tools;

/// <summary>What changing scene costs, and whether it leaves anything behind.</summary>
public static class SceneBench
{
    private const BindingFlags AnyAccess = BindingFlags.Public | BindingFlags.NonPublic;

    /// <summary>The slowest change, from the request to the first picture of the new scene, once each has been seen.</summary>
    public static (string Scene, double Milliseconds) Slowest()
    {
        using var game = TestGame.InMenu();
        Tour(game, changes: 2 * SceneList.All.Count);
        return Tour(game, changes: 2 * SceneList.All.Count).MaxBy(change => change.Milliseconds);
    }

    /// <summary>What is alive in the menu after 10 changes, and after 200. Both come after a tour that has read all the art once.</summary>
    public static (Census Early, Census Late) Growth()
    {
        using var game = TestGame.InMenu();
        Tour(game, changes: 300);
        Tour(game, changes: 10);
        var early = Count(game);
        Tour(game, changes: 190);
        return (early, Count(game));
    }

    /// <summary>Goes from the menu to each scene in turn and back, letting go of the sheets that each scene does not show, as the game does.</summary>
    private static List<(string Scene, double Milliseconds)> Tour(TestGame game, int changes) =>
        [.. Enumerable.Range(0, changes).Select(change =>
        {
            var timer = Stopwatch.StartNew();
            TestGame.Content.ForgetDrawnSheets();
            game.Load(change % 2 == 1 ? SceneList.Menu : 1 + change / 2 % (SceneList.All.Count - 1)).Screenshot();
            TestGame.Content.ReleaseUndrawnSheets();
            return (game.Stage.Scenes.Active.Name, timer.Elapsed.TotalMilliseconds);
        })];

    private static Census Count(TestGame game)
    {
        game.Log.Lines.Clear();
        var components = game.Stage.Scenes.FindAll<Component>(evenInactive: true).ToArray();
        var events = typeof(ZandrovoGame).Assembly.GetTypes().Where(type => !type.ContainsGenericParameters && !type.Name.StartsWith('<'))
            .SelectMany(type => type.GetFields(AnyAccess | BindingFlags.Static)).Where(IsEvent).Select(field => field.GetValue(null))
            .Concat(((object[])[game.Stage.Scenes, game.Stage.Ui, .. components])
                .SelectMany(owner =>
                    owner.GetType().GetFields(AnyAccess | BindingFlags.Instance).Where(IsEvent).Select(field => field.GetValue(owner))));
        return new Census(
            Objects: components.Select(component => component.Owner).Distinct().Count(),
            Listeners: components.OfType<Button>().Sum(button => button.OnClick.ListenerCount)
                + events.OfType<Delegate>().Sum(listeners => listeners.GetInvocationList().Length),
            Pictures: components.OfType<IShowsSprite>().Select(view => view.Sprite?.Picture).Distinct().Count(),
            HeapKilobytes: GC.GetTotalMemory(forceFullCollection: true) / 1024);

        static bool IsEvent(FieldInfo field) => field.FieldType.IsAssignableTo(typeof(Delegate));
    }

    public sealed record Census(int Objects, int Listeners, int Pictures, long HeapKilobytes);
}
