namespace Morvex.Playtest;

/// <summary>Where the devices of an online game run, and what connects them. It owns the devices that it makes.</summary>
public interface IVenue : IDisposable
{
    /// <summary>In game time, since the venue opened.</summary>
    TimeSpan Now { get; }

    Participant Add(DeviceSetup setup);

    /// <summary>Lets a moment go by, and takes in the devices' reports.</summary>
    void PassTime();
}
