namespace Fireteam.Game.Tests;

/// <summary>A started game with nothing on the screen but the interface camera.</summary>
internal static class ServiceRun
{
    public static GameRun Started(this GameRun run)
    {
        run.Open("Desk", holder =>
        {
            holder.AddChild(InterfaceParts.UICamera.Build());
            holder.AddChild(ServiceParts.Analytics.Build());
        });
        MainScreenLogic.StartGame();
        return run;
    }
}
