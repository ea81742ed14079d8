namespace Fireteam.Content;

/// <summary>The clock of time-limit missions, at the top of the screen.</summary>
internal static class MissionClock
{
    private const float Y = 87;

    /// <summary>The rules punch the clock by a fixed amount of scale, which is gentler on a large one.</summary>
    private const float ClockScale = 3;

    public static void AddTo(InGameButtonsNew hud)
    {
        hud.timerBeep = Sounds.Tick;
        hud.clockClearance = new Vector2(33, 14);
        hud.timerGlow = hud.Owner.Picture("TimerGlow", KitArt.Haze, 0, Y, 18, 8, KitColors.Danger).Behind(HudButtons.Z + 8).Owner;
        hud.timerGlow.LocalScale = new Vector3(2.2f);
        hud.timerClock = hud.Owner.Group("TimerClock", 0, Y, HudButtons.Z);
        hud.timerClock.LocalScale = new Vector3(ClockScale);

        var face = hud.timerClock.Panel("Face", 0, 0, 52, 20);
        face.Child("Plate")!.Require<Collider>().Enabled = false;
        face.LocalScale = new Vector3(1 / ClockScale);
        face.Picture("Icon", Icons.Clock, -16, 0, 12, tint: KitColors.Accent);
        var style = TextStyle.Number with { Size = 14, Color = Color.White };
        hud.timerClockMinutesText = face.Text("Minutes", style, 5, 0, anchor: TextAnchor.MiddleRight, text: "5:");
        hud.timerClockSecondsText = face.Text("Seconds", style, 5, 0, anchor: TextAnchor.MiddleLeft, text: "00");
    }
}
