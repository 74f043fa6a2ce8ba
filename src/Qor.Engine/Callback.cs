namespace Qor.Engine;

/// <summary>Something to call with no arguments.</summary>
public delegate void Callback();
