namespace Fireteam.Game;

/// <summary>How far a save profile has come; -1 before its first mission.</summary>
public class SaveProfileInfo(int mission = -1)
{
    public int lastMission = mission;

    public override string ToString() => $"{lastMission}";
}
