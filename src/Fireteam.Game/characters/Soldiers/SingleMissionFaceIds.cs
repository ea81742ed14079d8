namespace Fireteam.Game;

/// <summary>Carries the squad's faces into a single mission.</summary>
public static class SingleMissionFaceIds
{
    public static readonly int[] tempFaceIds = new int[8];
    public static bool isSaved;

    public static void SaveSingleMissionFaceIds(IEnumerable<SoldierStorage.SoldierData> soldiers)
    {
        isSaved = true;
        Functions.CopyWhatFits([.. soldiers.Select(soldier => soldier.faceId)], tempFaceIds);
    }

    /// <summary>The saved ids, once; none after that.</summary>
    public static int[]? GetSingleMissionFaceIds()
    {
        var ids = isSaved ? tempFaceIds : null;
        isSaved = false;
        return ids;
    }

    public static void ResetSingleMissionFaceIds()
    {
        isSaved = false;
        Array.Clear(tempFaceIds);
    }
}
