/*
 * Adds the profile panels, the keys for the quiz and the ranks, the celebration and the tip strip.
 * The tip is only laid out here; its panel, label and dismiss key go to the component that runs
 * it.
 */
namespace Zandrovo.Game;

internal sealed partial class MenuScreen
{
    private void AddProfile()
    {
        ProfilePanels.AddTo(scene, hud);
        DockButton("Quiz", "Quiz").Does(GoTo(SceneList.Quiz));
        DockButton("Ranks", "Trophy").Does(RankPanels.AddCareer(scene).Open);
        RankPanels.AddCelebration(scene);
        AddTips();
    }

    private void AddTips()
    {
        var tip = hud.Group("Tips").Inset(0, 68, 0, 0).Panel().Sized(560, 104);
        tip.Picture(Assets.Icon("Info")).Dock(Anchor.Left, new Vector2(20, 0));
        // The label's insets keep it clear of the icon on the left and of the dismiss key, which
        // takes 16 + 40 = 56 of the 72 on the right.
        scene.Add(new PlayerInsightSystem
        {
            panelRectTransform = tip.Owner,
            panelCanvasGroup = tip.Owner.Add(new FadeGroup()),
            insightText = tip.Text("", alignment: Anchor.Left).Inset(64, 12, 72, 12),
            dismissButton = tip.IconButton("Dismiss tip", "Close").Dock(Anchor.Right, 40, 40, 16),
        });
    }
}
