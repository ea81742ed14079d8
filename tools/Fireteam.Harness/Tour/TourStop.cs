namespace Fireteam.Harness;

/// <summary>One level load of a <see cref="LevelTour"/>.</summary>
/// <param name="Scene">The level.</param>
/// <param name="LoadSeconds">From asking for it until its first frame was on the screen.</param>
/// <param name="Megabytes">The process's resident memory when the tour moved on.</param>
/// <param name="PeakMegabytes">The most that had been resident by then.</param>
/// <param name="HeapMegabytes">The managed heap just after the load, when it has been collected.</param>
public sealed record TourStop(string Scene, double LoadSeconds, double Megabytes, double PeakMegabytes, double HeapMegabytes);
