/*
 * Forwards each public method to a native function through Bind, which finds the function by the
 * method's own name. Off Android and iOS Bind returns null, so the commands do nothing and the
 * query answers false. On a phone the first call of an operation loads the library and looks up
 * its function, and EntryPoints keeps the delegate for later calls. Renaming a public method
 * therefore changes which function is looked up.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Fireteam.Game;

/// <summary>The publisher's native offers library, which exists only on phones. Elsewhere every call does nothing.</summary>
public static class Incentives
{
    /// <summary>
    /// Numbered from 0 to 11 by position, so a new member in the middle would shift those after it.
    /// </summary>
    public enum IncentivesCallbackIdentifier
    {
        INCENTIVE_ACTIVE_DIALOG_PENDING_DISPLAY,
        INCENTIVE_CRITERIAMET_DIALOG_PENDING_DISPLAY,
        INCENTIVE_AWARD_DIALOG_PENDING_DISPLAY,
        INCENTIVE_START_DIALOG_DISPLAYED,
        INCENTIVE_ACTIVE_DIALOG_DISPLAYED,
        INCENTIVE_CRITERIAMET_DIALOG_DISPLAYED,
        INCENTIVE_AWARD_DIALOG_DISPLAYED,
        INCENTIVE_START_DIALOG_WILL_DISMISS,
        INCENTIVE_ACTIVE_DIALOG_WILL_DISMISS,
        INCENTIVE_CRITERIAMET_DIALOG_WILL_DISMISS,
        INCENTIVE_AWARD_DIALOG_WILL_DISMISS,
        INCENTIVE_APPLY_AWARD,
    }

    [Flags]
    public enum IncentivesInterfaceOrientationMask
    {
        IncentivesInterfaceOrientationMaskPortrait = 2,
        IncentivesInterfaceOrientationMaskPortraitUpsideDown = 4,
        IncentivesInterfaceOrientationMaskLandscapeLeft = 8,
        IncentivesInterfaceOrientationMaskLandscapeRight = 16,
        /// <summary>
        /// The two landscape bits together, 8 + 16; AllButUpsideDown adds portrait to them, 24 + 2
        /// = 26.
        /// </summary>
        IncentivesInterfaceOrientationMaskLandscapeAll = 24,
        IncentivesInterfaceOrientationMaskPortraitAll = 6,
        IncentivesInterfaceOrientationMaskAll = 30,
        IncentivesInterfaceOrientationMaskAllButUpsideDown = 26,
    }

    private const string Library = "offers";

    private static readonly Dictionary<string, Delegate> EntryPoints = [];

    /// <summary>
    /// The delegate types must match the parameters and results of the native functions, since
    /// nothing checks them at the call.
    /// </summary>
    private delegate void Command();

    private delegate int Query();

    private delegate void Opening(int orientationMask);

    private delegate void Registration(int notificationId, string objectName, string methodName);

    public static void registerForIncentivesNotification(int notificationId, string objectName, string methodName) =>
        Bind<Registration>()?.Invoke(notificationId, objectName, methodName);

    public static void initialiseIncentivesSession(int orientationMask) => Bind<Opening>()?.Invoke(orientationMask);

    /// <summary>
    /// Both null, which Bind causes off a phone, and 0 mean no; any other number means yes.
    /// </summary>
    public static bool areAnyIncentivesAvailable() => Bind<Query>()?.Invoke() is not (null or 0);

    public static void closeIncentivesSession() => Bind<Command>()?.Invoke();

    public static void incentiveCriteriaMet() => Bind<Command>()?.Invoke();

    public static void presentIncentiveStartDialog() => Bind<Command>()?.Invoke();

    public static void presentIncentiveActiveDialog() => Bind<Command>()?.Invoke();

    public static void presentIncentiveCriteriaMetDialog() => Bind<Command>()?.Invoke();

    public static void presentIncentiveAwardDialog() => Bind<Command>()?.Invoke();

    public static void TEST_presentIncentiveStartDialog() => Bind<Command>()?.Invoke();

    public static void TEST_presentIncentiveActiveDialog() => Bind<Command>()?.Invoke();

    public static void TEST_presentIncentiveCriteriaMetDialog() => Bind<Command>()?.Invoke();

    public static void TEST_presentIncentiveAwardDialog() => Bind<Command>()?.Invoke();

    /// <summary>The entry point named as the calling operation, with a leading underscore.</summary>
    private static T? Bind<T>([CallerMemberName] string operation = "") where T : Delegate
    {
        if (!OperatingSystem.IsAndroid() && !OperatingSystem.IsIOS())
            return null;

        if (!EntryPoints.TryGetValue(operation, out var entry))
        {
            // For closeIncentivesSession this looks up _closeIncentivesSession. A missing library
            // or function throws here, before anything is cached, so the next call tries again.
            var address = NativeLibrary.GetExport(NativeLibrary.Load(Library, typeof(Incentives).Assembly, null), "_" + operation);
            EntryPoints[operation] = entry = Marshal.GetDelegateForFunctionPointer<T>(address);
        }

        // The cache is keyed by name alone, so an operation must ask for the same T every time, or
        // this cast fails.
        return (T)entry;
    }
}
