namespace Zandrovo.Tools;

public sealed partial class TestGame
{
    /// <summary>The labels that are drawn and on the screen. One that lies behind a dialog still counts.</summary>
    public IEnumerable<Label> VisibleLabels =>
        Stage.Scenes.FindAll<Label>().Where(label => label is { IsOn: true, Color.A: > 0, Text.Length: > 0 } && IsInView(label.Owner));

    public IEnumerable<string> VisibleTexts => VisibleLabels.Select(label => label.Text);

    /// <summary>The usable buttons and text fields that a click on their centre would reach.</summary>
    public IEnumerable<Control> ReachableControls => Settle().Stage.Scenes.FindAll<Control>().Where(IsReachable);

    /// <summary>Whether a visible label contains the text.</summary>
    public bool Sees(string text) => VisibleTexts.Any(shown => shown.Contains(text));

    /// <summary>Whether <see cref="Click(string)"/> would find the control, without scrolling.</summary>
    public bool CanClick(string nameOrCaption) => Settle().ControlsCalled(nameOrCaption).Any(IsReachable);

    private static Vector2 CentreOf(Control control) => control.Owner.Rect!.ScreenArea.Center;

    private static bool IsInView(SceneObject member)
    {
        var centre = member.Rect!.ScreenArea.Center;
        for (var node = member; node is not null; node = node.Parent)
        {
            if (node.Get<FadeGroup>() is { Enabled: true, Opacity: <= 0 } || node.Get<Button>() is { Image.Enabled: false })
                return false;
            if (node.Rect is { ClipsChildren: true } mask && !mask.ScreenArea.Contains(centre))
                return false;
            if (node.Get<Canvas>() is { } canvas)
                return canvas.IsOn && (canvas.IsInWorld || Screen.Area.Contains(centre));
        }
        return false;
    }

    private bool IsReachable(Control control) =>
        control.IsUsable && Stage.Ui.TargetAt(CentreOf(control)) == control.Owner;

    private IEnumerable<Control> ControlsCalled(string nameOrCaption) => Stage.Scenes.FindAll<Control>()
        .Where(control => control.Owner.Name == nameOrCaption || control.Owner.FindAll<Label>().Any(label => label.Text == nameOrCaption));
}
