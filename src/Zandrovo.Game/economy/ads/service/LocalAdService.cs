/*
 * Answers each load with an advert object and shows its poster on one shared AdvertScreen.
 * Callbacks and events are queued with the frame they were posted in, and OnFrame delivers them in
 * a later one, as IAdService promises. A successful Show leads to Opened, ImpressionRecorded and
 * Paid, then on closing to the reward, if earned, and Closed.
 */
namespace Zandrovo.Game;

/// <summary>Shows the posters of the game's own brands, in turn. It uses no network.</summary>
public sealed class LocalAdService : Component, IAdService
{
    public required AdvertCatalogue catalogue;
    public required AdvertScreen screen;

    private readonly Queue<(long Frame, Action Deliver)> mail = [];
    private int showings;

    public bool IsReachable => true;

    public void Initialize(Action onComplete) => Post(onComplete);

    // Nobody is billed for these adverts, so every device is as good as a test device.
    public void SetTestDevices(IReadOnlyList<string> deviceIds) { }

    public void Load(AdRequest request, Action<IAd?, string?> onLoaded) => Post(() => onLoaded(new LocalAd(this, request), null));

    protected override void OnFrame()
    {
        // The queue is in frame order, so the first entry from the current frame ends the loop. A
        // load requested inside a callback delivered in frame 11 is stamped 11 and answered in
        // frame 12.
        while (mail.TryPeek(out var next) && next.Frame < Clock.Frame)
            mail.Dequeue().Deliver();
    }

    private void Post(Action deliver) => mail.Enqueue((Clock.Frame, deliver));

    private AdvertCatalogue.Poster NextPoster() => catalogue.posters[showings++ % catalogue.posters.Length];

    private sealed class LocalAd(LocalAdService service, AdRequest request) : IAd
    {
        private const string NoCurrency = "XXX";

        public event Action<long, string>? Paid;

        public event Action? ImpressionRecorded, Clicked, Opened, Closed;

        public event Action<string>? Failed;

        public bool CanShow { get; private set; } = true;

        public string ResponseInfo => $"a local advert for unit \"{request.UnitId}\"";

        public void Show(Action<AdReward>? onReward = null)
        {
            // Read before CanShow is cleared. A refused Show uses the advert up too, so the caller
            // has to load another.
            var mayOpen = CanShow && !service.screen.IsOn;
            CanShow = false;
            if (!mayOpen)
            {
                service.Post(() => Failed?.Invoke("It is used up, or another advert is on the screen."));
                return;
            }

            service.screen.Open(new AdvertScreen.Showing(
                service.NextPoster(),
                service.catalogue.seconds[request.Kind],
                Pays: request.Kind != AdKind.Interstitial,
                OnClick: () => service.Post(() => Clicked?.Invoke()),
                OnClose: wasWatched => service.Post(() => Finish(wasWatched ? onReward : null))));
            service.Post(Announce);
        }

        /// <summary>
        /// Bars a later Show; a poster already on the screen stays and still reports.
        /// </summary>
        public void Destroy() => CanShow = false;

        private void Announce()
        {
            Opened?.Invoke();
            ImpressionRecorded?.Invoke();
            Paid?.Invoke(0, NoCurrency);
        }

        private void Finish(Action<AdReward>? onReward)
        {
            // The reward comes before Closed, so a listener to Closed can already know whether the
            // player earned it.
            onReward?.Invoke(new AdReward("Reward", 1));
            Closed?.Invoke();
        }
    }
}
