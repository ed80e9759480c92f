namespace Pulvero.Workbench;

/// <summary>One measured frame.</summary>
/// <param name="Ms">From taking in input until the picture is in the window and the driver is idle.</param>
/// <param name="OwnMs">Running the game and working out what to draw.</param>
/// <param name="ProcessMs">Processor time on all threads, the driver's included.</param>
internal readonly record struct FrameCost(double Ms, double OwnMs, double ProcessMs, long Bytes, int Triangles, int DrawCalls);
