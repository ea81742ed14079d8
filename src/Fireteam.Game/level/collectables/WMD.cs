namespace Fireteam.Game;

/// <summary>A weapon of mass destruction, worth CP. Only a soldier on foot can secure it.</summary>
public sealed class WMD : Collectable
{
    public float commandPointsYIncrement = 5;

    /// <summary>Unique in the campaign.</summary>
    public int wmdID;

    public bool onlyOneTimeCollectable = true;

    protected override bool IsRecorded => onlyOneTimeCollectable && WMDs.IsCollectedWmd(wmdID);

    protected override bool VehicleCollects => false;

    protected override void Collect()
    {
        PickUp.Pay(CommandPoints.CommandPointsType.WMD, Owner, commandPointsYIncrement);
        if (onlyOneTimeCollectable)
            WMDs.AddWmdToIsCollected(wmdID);
    }
}
