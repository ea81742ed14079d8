namespace Fireteam.Dev;

/// <summary>Looks over the autopilot's shoulder at even intervals, with words, pictures or both.</summary>
internal sealed class Witness(int seconds, bool talks, Studio? studio, string? folder, WindowSize size)
{
    public LevelPilot? Pilot { get; set; }

    /// <summary>What the pilot is about, when it is not the usual one.</summary>
    public Func<string>? Situation { get; set; }

    private static string Career =>
        $"{Scene.Name}, {CommandPoints.GetCommandPoints()} CP, upgrades {string.Concat(PlayerUpgrades.GetAllUpgradeLevels())}, "
        + $"experience {string.Join(' ', SoldierStorage.activeSoldiers.Select(soldier => soldier.xp))}";

    public void Watch()
    {
        if (Clock.Frame % (seconds * Clock.FramesPerSecond) != 0)
            return;

        var moment = Clock.Frame / Clock.FramesPerSecond;
        if (talks)
            Console.Error.WriteLine($"{moment,4} s  {Situation?.Invoke() ?? Pilot?.Situation ?? Career}");
        if (studio is not null && folder is not null)
            File.WriteAllBytes(Path.Join(Directory.CreateDirectory(folder).FullName, $"{Scene.Name}-{moment:0000}.png"), studio.Renderer.Snapshot(size).EncodePng());
    }
}
