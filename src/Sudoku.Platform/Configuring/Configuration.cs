using Sudoku.Platform.Device;
using Sudoku.Platform.Mediation;
using Sudoku.Platform.Sdk;

namespace Sudoku.Platform.Configuring;

/// <summary>
/// How the local services behave in this run. Each property is a section of <c>config.json</c> and each property of
/// a section a key, both in camel case; <c>docs/configuration.md</c> describes them.
/// </summary>
public sealed record Configuration : IConfigurationSection
{
    public RemoteSection Remote { get; init; } = [];

    public DeviceSection Device { get; init; } = new();

    public AdsSection Ads { get; init; } = new();

    public ServicesSection Services { get; init; } = new();
    public ScreensSection Screens { get; init; } = new();
}
