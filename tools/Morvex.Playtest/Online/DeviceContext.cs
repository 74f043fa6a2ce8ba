using System.Collections.Concurrent;
using System.Reflection;
using System.Runtime.Loader;

namespace Morvex.Playtest;

/// <summary>A private copy of the engine and the game, static state and all. The network's assemblies stay shared.</summary>
internal sealed class DeviceContext : AssemblyLoadContext
{
    private static readonly Assembly[] s_Private = [typeof(Runtime).Assembly, typeof(MorvexApp).Assembly, typeof(Attendant).Assembly];

    // Compiling the game afresh takes longer than playing it, and a stopped engine leaves nothing behind.
    private static readonly ConcurrentBag<DeviceContext> s_Idle = [];

    public static DeviceContext Borrow() => s_Idle.TryTake(out var idle) ? idle : new DeviceContext();

    public void GiveBack() => s_Idle.Add(this);

    /// <summary>This context's own <see cref="Attendant"/>, which is another type than the caller's.</summary>
    public IDisposable CreateAttendant(params object[] arguments)
    {
        var type = LoadFromAssemblyName(typeof(Attendant).Assembly.GetName()).GetType($"{typeof(Attendant)}");
        return (type is null ? null : Activator.CreateInstance(type, arguments)) as IDisposable
            ?? throw new PlaytestException("The device's context has no attendant.");
    }

    protected override Assembly? Load(AssemblyName name) =>
        Array.Find(s_Private, assembly => assembly.GetName().Name == name.Name) is { } found ? LoadFromAssemblyPath(found.Location) : null;
}
