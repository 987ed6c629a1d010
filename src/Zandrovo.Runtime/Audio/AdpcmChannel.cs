namespace Zandrovo.Runtime;

/// <summary>
/// One channel of a block of WAV ADPCM (format 2). Each sample is predicted from the two before it, and four bits
/// say by how many steps the prediction is off. The studio's encoder runs the same steps as the game's decoder.
/// </summary>
public record struct AdpcmChannel(int Predictor, int Step, int Last, int BeforeLast)
{
    public const int BlockBytes = 1024;

    /// <summary>Both channels' starting state, which holds the block's first two frames.</summary>
    public const int BlockHeaderBytes = 14;
    public const int FramesPerBlock = BlockBytes - BlockHeaderBytes + 2;
    public const int SmallestStep = 16;

    /// <summary>The weights of the last two samples, in 256ths, for each predictor.</summary>
    public static ReadOnlySpan<short> Weights => [256, 0, 512, -256, 0, 0, 192, 64, 240, 0, 460, -208, 392, -232];

    public static int Predictors => Weights.Length / 2;

    public readonly int Prediction => (Last * Weights[Predictor * 2] + BeforeLast * Weights[Predictor * 2 + 1]) >> 8;

    private static ReadOnlySpan<short> StepGrowth => [230, 230, 230, 230, 307, 409, 512, 614, 768];

    /// <param name="code">-8 to 7.</param>
    public int Decode(int code)
    {
        (Last, BeforeLast) = (Math.Clamp(Prediction + code * Step, short.MinValue, short.MaxValue), Last);
        Step = Math.Max(SmallestStep, Step * StepGrowth[Math.Abs(code)] >> 8);
        return Last;
    }
}
