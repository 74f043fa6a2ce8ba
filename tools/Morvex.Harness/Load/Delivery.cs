namespace Morvex.Harness.Load;

/// <summary>What arrived in one run, and how long it took.</summary>
internal sealed record Delivery(int Delivered, int Misordered, double P50Ms, double P99Ms);
