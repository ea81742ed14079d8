/*
 * Takes a load from LoadState through OnStateLoaded to Reconcile, which keeps the local save,
 * takes over the cloud bytes or asks the player. The state is static and so shared by all
 * instances. SaveState does nothing until firstCheckDone is set, either by the first load of the
 * main save or by Update once the player has declined to sign in. While the popup is open,
 * cloudData holds the bytes that OverWriteLocalWithCloud would write.
 */
using static Fireteam.Game.PopupController;

namespace Fireteam.Game;

/// <summary>
/// Decides between the local save files and a cloud copy. No cloud is attached: a save is answered at once as done, and a
/// load as successful without data.
/// </summary>
public sealed class GoogleCloud
{
    public static bool busy;
    public static bool firstCheckDone;
    public static bool loaded;
    public static byte[]? cloudData;

    public void SaveState(byte[] data, int slot)
    {
        if (!firstCheckDone || busy || !AchievementAgent.IsAuthenticated())
            return;

        busy = true;
        OnStateSaved(true, slot);
    }

    public void OnStateSaved(bool success, int slot)
    {
        // Cleared for a failed save as well, or every later SaveState would be refused.
        busy = false;
        if (!success)
            return;

        Log.Info("Saved to Google Cloud");
        if (slot == SaveSystem.soldiersSaveSlotNumber)
            Log.Info("Soldier data save");
    }

    /// <summary>A player who declined to sign in has no cloud copy to wait for.</summary>
    public void Update() => firstCheckDone |= AchievementAgent.declinedSocialGameLogin;

    public void LoadState(int slot)
    {
        var isSignedIn = AchievementAgent.IsAuthenticated();
        // The main save is loaded once, until setLoadFalse allows it again. The soldiers' slot
        // passes whenever the player is signed in, even while busy or loaded is set; every other
        // request returns without a load.
        if (slot == SaveSystem.saveSlotNumber && isSignedIn && !busy && !loaded)
        {
            Log.Info("Load of the cloud");
            (loaded, firstCheckDone) = (true, true);
        }
        else if (slot != SaveSystem.soldiersSaveSlotNumber || !isSignedIn)
        {
            Log.Info("LoadState Cannot do LoadState");
            return;
        }

        busy = true;
        OnStateLoaded(true, slot, null);
    }

    public void OnStateLoaded(bool success, int slot, byte[]? data)
    {
        Log.Info("On state loaded");
        try
        {
            if (success)
            {
                Reconcile(slot, data);
                Log.Info("[GoogleCloud] Loaded from Google Cloud");
            }
            else
            {
                Log.Info("[GoogleCloud] Failed to Load");
                KeepLocal();
            }
        }
        finally
        {
            // Runs even if Reconcile throws, since SaveState and the first load of the main save
            // are refused while busy is set.
            busy = false;
        }
    }

    public void ShowOverWriteDialog()
    {
        Log.Info("In check cloud");
        PopupFactory.CreateTwoButton(
            PopupImage.Basic,
            TextManager.GetText("ICLOUD_QUESTION_WARNING"),
            TextManager.GetText("GPCLOUD_QUESTION_DESCRIPTION"),
            TextManager.GetText("NO"),
            TextManager.GetText("YES"),
            ButtonActionType.DoNotOverWriteLocalData,
            ButtonActionType.OverWriteLocalData,
            "");
    }

    public void OverWriteLocalWithCloud()
    {
        if (cloudData is null)
            return;

        Log.Info("OVERWRITING LOCAL DATA");
        // KeepLocal reads no file while gameLoaded is true; dropping the flag lets the replaced
        // save be read.
        SaveSystem.gameLoaded = false;
        SaveSystem.OverWriteSave(cloudData);
    }

    /// <summary>Allows a first load again, after a sign-out.</summary>
    public void setLoadFalse()
    {
        loaded = false;
        Log.Info($"Is Authenticated {AchievementAgent.IsAuthenticated()} loaded {loaded}");
    }

    /// <summary>Goes on with the local save. One that is loaded already is not read again: that would undo what happened since.</summary>
    internal static void KeepLocal()
    {
        if (!SaveSystem.gameLoaded && SaveSystem.DoesLocalSaveFileExist())
            SaveSystem.Load(false);
        // Set even when there is no file, so a new player counts as loaded and a later call reads
        // nothing.
        SaveSystem.gameLoaded = true;
    }

    private void Reconcile(int slot, byte[]? data)
    {
        var hasLocal = SaveSystem.DoesLocalSaveFileExist();
        Log.Info($"isThereCloudSave={data is not null}");
        Log.Info($"SaveSystem.DoesLocalSaveFileExist() {hasLocal}");
        if (data is null)
        {
            KeepLocal();
        }
        else if (slot == SaveSystem.soldiersSaveSlotNumber)
        {
            Log.Info("Load soldier data from google cloud");
            // The soldiers' data replaces the local copy without asking, whether or not a main
            // save exists.
            SaveSystem.OverWriteSoldiersSave(data);
        }
        else
        {
            // Stored before the choice, because OverWriteLocalWithCloud takes the bytes from this
            // field, either at once or after the popup.
            cloudData = data;
            if (hasLocal)
                AskIfDifferent(data);
            else
                OverWriteLocalWithCloud();
        }
    }

    private void AskIfDifferent(byte[] data)
    {
        Log.Info("Are the same file (Google Cloud)");
        if (SaveSystem.AreLocalAndCloudFilesEqual(data))
            Log.Info("the files are the same");
        else
            ShowOverWriteDialog();
    }
}
