namespace Fireteam.Game;

/// <summary>Says which soldier of the roster a squad member is.</summary>
public class SoldierStatics : Component
{
    public string soldierName = "";

    /// <summary>The roster id, or -1 for specialists and paratroopers.</summary>
    public int id;
    public SoldierStorage.SoldierRanks soldierRank;
    public float soldierXP;
    public SceneObject? rankPlane;

    public void SetName(string name) => soldierName = name;
    public string GetName() => soldierName;
    public void SetID(int rosterId) => id = rosterId;
    public int GetID() => id;
    public void SetRank(SoldierStorage.SoldierRanks rank) => soldierRank = rank;
    public SoldierStorage.SoldierRanks GetRank() => soldierRank;
    public void SetXP(float xp) => soldierXP = xp;
    public float GetXP() => soldierXP;
    public void AddXP(float xp) => soldierXP += xp;

    /// <summary>Promotes by one rank; false when there is none higher.</summary>
    public bool IncreaseRank()
    {
        if (soldierRank == SoldierStorage.SoldierRanks.General)
            return false;
        soldierRank++;
        return true;
    }
}
