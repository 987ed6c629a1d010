/// <summary>Shows one object for a while, once, as soon as another is switched on.</summary>
public sealed class ObjectActivator : Component
{
    public required SceneObject firstObject;
    public required SceneObject secondObject;
    public float secondObjectActiveTime = 3;

    protected override void OnFrame()
    {
        if (!firstObject.IsActive)
            return;

        secondObject.SetActive(true);
        StartRoutine(DeactivateSecondObject());
        Enabled = false;
    }

    private IEnumerator<Wait> DeactivateSecondObject()
    {
        yield return Wait.Seconds(secondObjectActiveTime);
        secondObject.SetActive(false);
    }
}
