namespace Morvex.Harness.Load;

/// <summary>What arrived in one run, and how long it took; and how many of the flood's messages its members heard.</summary>
internal sealed record Delivery(int Delivered, int Misordered, double P50Ms, double P99Ms, long Flooded);
