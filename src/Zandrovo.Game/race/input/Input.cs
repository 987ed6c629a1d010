/*
 * Maps device paths to two sets of actions, one for stickers and one for the car, and gives each
 * action a typed property. Both nested wrappers pass an InputMap to ActionMap, which pairs its
 * actions by position with the delegates from HandlersOf. The order of the constructor's actions,
 * the index in each property and the order in HandlersOf therefore have to agree. The outer class
 * enumerates the actions of both maps, sticker first, and its searches and bindings run over that
 * sequence.
 */
using System.Collections;

/// <summary>The game's two action maps, typed. Each wrapper has actions of its own, so two never share an enabled state.</summary>
public sealed class Input : IEnumerable<InputAction>, IDisposable
{
    public StickerActions Sticker { get; } = new();

    public CarControlsActions CarControls { get; } = new();

    public IEnumerable<InputMap> asset => [Sticker.Get(), CarControls.Get()];

    public IEnumerable<InputBinding> bindings => this.SelectMany(action => action.Bindings);

    /// <summary>
    /// Compares names exactly, case included, and takes the first match in enumeration order.
    /// Without a match it returns null, or throws when throwIfNotFound is true.
    /// </summary>
    public InputAction? FindAction(string actionNameOrId, bool throwIfNotFound = false) =>
        this.FirstOrDefault(action => action.Name == actionNameOrId)
        ?? (throwIfNotFound ? throw new ArgumentException($"There is no action \"{actionNameOrId}\".", nameof(actionNameOrId)) : null);

    /// <summary>Finds the first action with a binding, and returns the binding's index among that action's, or -1.</summary>
    public int FindBinding(InputBinding bindingMask, out InputAction? action)
    {
        // The mask has to equal a whole binding of the action, not just a part of it. When no
        // action matches, the null falls through to -1.
        action = this.FirstOrDefault(candidate => candidate.Bindings.Contains(bindingMask));
        return action?.Bindings.ToList().IndexOf(bindingMask) ?? -1;
    }

    public IEnumerator<InputAction> GetEnumerator() => asset.SelectMany(map => map.Actions).GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    public void Enable()
    {
        foreach (var map in asset)
            map.Enable();
    }

    public void Disable()
    {
        foreach (var map in asset)
            map.Disable();
    }

    /// <summary>
    /// Only switches both maps off. Receivers stay in the wrappers' lists, so a later Enable finds
    /// them still registered.
    /// </summary>
    public void Dispose() => Disable();

    public sealed class StickerActions() : ActionMap<IStickerActions>(new InputMap("Sticker",
        new InputAction("Press", "<Mouse>/press", "<Touchscreen>/Press"),
        new InputAction("Position", "<Mouse>/position", "<Touchscreen>/position")))
    {
        public InputAction Press => Get().Actions[0];

        public InputAction Position => Get().Actions[1];

        /// <summary>
        /// A fresh array of delegates on each call still lets ActionMap unsubscribe, because
        /// delegates with the same target and method compare equal.
        /// </summary>
        protected override Action<InputAction>[] HandlersOf(IStickerActions receiver) => [receiver.OnPress, receiver.OnPosition];
    }

    public sealed class CarControlsActions() : ActionMap<ICarControlsActions>(new InputMap("CarControls",
        new InputAction("Forward", "<Keyboard>/rightArrow"),
        new InputAction("Brake", "<Keyboard>/leftArrow"),
        new InputAction("GearUp", "<Keyboard>/upArrow"),
        new InputAction("GearDown", "<Keyboard>/downArrow"),
        new InputAction("Nitro", "<Keyboard>/shift"),
        new InputAction("Clutch", "<Keyboard>/space"),
        new InputAction("StartEngiene", "<Keyboard>/enter")))
    {
        public InputAction Forward => Get().Actions[0];

        public InputAction Brake => Get().Actions[1];

        public InputAction GearUp => Get().Actions[2];

        public InputAction GearDown => Get().Actions[3];

        public InputAction Nitro => Get().Actions[4];

        public InputAction Clutch => Get().Actions[5];

        public InputAction StartEngiene => Get().Actions[6];

        /// <summary>
        /// ActionMap zips this with the seven actions and stops at the shorter list, so a forgotten
        /// handler would raise no error and simply never be called.
        /// </summary>
        protected override Action<InputAction>[] HandlersOf(ICarControlsActions receiver) =>
            [receiver.OnForward, receiver.OnBrake, receiver.OnGearUp, receiver.OnGearDown,
                receiver.OnNitro, receiver.OnClutch, receiver.OnStartEngiene];
    }

    public interface IStickerActions
    {
        void OnPress(InputAction context);

        void OnPosition(InputAction context);
    }

    public interface ICarControlsActions
    {
        void OnForward(InputAction context);

        void OnBrake(InputAction context);

        void OnGearUp(InputAction context);

        void OnGearDown(InputAction context);

        void OnNitro(InputAction context);

        void OnClutch(InputAction context);

        void OnStartEngiene(InputAction context);
    }
}
