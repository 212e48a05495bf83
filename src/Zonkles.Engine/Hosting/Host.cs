using Zonkles.Engine.Audio;
using Zonkles.Engine.Storage;

namespace Zonkles.Engine.Hosting;

/// <summary>Everything an app takes from the outside world, apart from the input and the frames that the host pushes in.</summary>
public sealed record Host
{
    public required TimeProvider Calendar { get; init; }

    public required int Seed { get; init; }

    public required IPreferenceStorage Storage { get; init; }

    public required ILogSink Log { get; init; }

    public required IAudioOutput Audio { get; init; }

    public required IDevice Device { get; init; }
}
