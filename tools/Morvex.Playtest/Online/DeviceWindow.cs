using Qor.Engine.Hosting;

namespace Morvex.Playtest;

/// <summary>What a device in a real window brings to its <see cref="Attendant"/>: its own host, files and pictures.</summary>
/// <param name="Step">Runs a frame of so many seconds on <paramref name="Host"/>.</param>
/// <param name="TakePicture">Saves the screen under a name, and proofreads it.</param>
/// <param name="DataFolder">Where the game keeps its files.</param>
public sealed record DeviceWindow(IHost Host, Action<float> Step, Action<string> TakePicture, string DataFolder);
