using System.Runtime.CompilerServices;

namespace Zandrovo.Runtime;

public static class Log
{
    private static ILogSink? sink;

    /// <summary>While false, every line is dropped.</summary>
    public static bool Enabled { get; set; } = true;

    internal static bool WantsInformation => Enabled && sink is { Verbose: true };

    /// <summary>Sends all further lines to a sink, and switches the log on.</summary>
    public static void WriteTo(ILogSink newSink) => (sink, Enabled) = (newSink, true);

    public static void Info(string message)
    {
        if (WantsInformation)
            Write(LogLevel.Information, message);
    }

    public static void Info(ref InformationLine message)
    {
        if (WantsInformation)
            Write(LogLevel.Information, message.Finish());
    }

    public static void Warning(string message) => Write(LogLevel.Warning, message);

    public static void Error(string message) => Write(LogLevel.Error, message);

    /// <summary>Reports an exception that nobody expected; the frame goes on.</summary>
    internal static void Crash(object source, Exception failure) => Error($"Unhandled exception in {source}: {failure}");

    private static void Write(LogLevel level, string message)
    {
        if (Enabled)
            sink?.Write(level, message);
    }

    /// <summary>Lets the compiler skip an interpolated information line, holes and all, when nobody reads it.</summary>
    [InterpolatedStringHandler]
    public ref struct InformationLine
    {
        private DefaultInterpolatedStringHandler text;

        public InformationLine(int literalLength, int formattedCount, out bool wanted)
        {
            wanted = WantsInformation;
            if (wanted)
                text = new DefaultInterpolatedStringHandler(literalLength, formattedCount);
        }

        public void AppendLiteral(string value) => text.AppendLiteral(value);

        public void AppendFormatted<T>(T value, string? format = null) => text.AppendFormatted(value, format);

        internal string Finish() => text.ToStringAndClear();
    }
}
