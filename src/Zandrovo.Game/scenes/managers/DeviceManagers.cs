/*
 * Adds the components for frame rate, frame smoothing, the screen lock and logging, and passes one
 * frame rate to those that take it. Two of them also get an overlay of two text lines, on a canvas
 * that starts switched off.
 */
namespace Zandrovo.Game;

internal static class DeviceManagers
{
    private const int FrameRate = 60;

    public static void AddTo(Scene scene)
    {
        var performance = scene.Add(new Mobile2DPerformanceManager { optimizeForBattery = false, maxFrameRate = FrameRate });
        // Assigned after creation, because the overlay's canvas is made on the manager itself.
        performance.overlay = Overlay(performance);
        scene.Add(new MaxFPSSetter { targetFPS = FrameRate });

        var smoothing = scene.Add(new AdvancedFrameInterpolation
        {
            targetFrameRate = FrameRate,
            interpolationLayers = LayerMask.Of(Layers.Decoration),
        });
        smoothing.overlay = Overlay(smoothing);
        scene.Add(new PreventScreenLock()).With(new LogSuppressor { suppressLogs = false });
    }

    private static DebugOverlay Overlay(Component manager)
    {
        var canvas = manager.Canvas("Diagnostics", CanvasOrder.Curtain);
        canvas.Enabled = false;
        return new DebugOverlay(canvas, Line(top: 10), Line(top: 30));

        Label Line(float top) => canvas.Text("", TextStyle.Small, Anchor.Left).Outlined().At(10, top, 200, 20);
    }
}
