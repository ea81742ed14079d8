/*
 * Defines the events that Api sends, one class for each kind. GameEventDto writes the class's own
 * name as Type, and each setter here stores its value in Data under the property's name, so
 * renaming a class or a property changes what the server receives. The properties have no getter,
 * so the serializer leaves them out of the top level and their values appear only inside Data. One
 * that is not set leaves no key there.
 */
namespace Fireteam.Game.Harwick.Events;

// Each class is named as the server knows the event, and fills Data in the order in which its properties are set.

public sealed class AppInstalled : GameEventDto;

public sealed class AppStarted : GameEventDto
{
    /// <summary>
    /// The count as it stood before this run is added: 1 on the second run.
    /// </summary>
    public int Sessions { init => Data[nameof(Sessions)] = value; }
}

public sealed class AppQuit : GameEventDto
{
    public float SessionLengthInSeconds { init => Data[nameof(SessionLengthInSeconds)] = value; }
}

public sealed class Error : GameEventDto
{
    public string LogType { init => Data[nameof(LogType)] = value; }
    public string Condition { init => Data[nameof(Condition)] = value; }
    public string StackTrace { init => Data[nameof(StackTrace)] = value; }
}

public sealed class IapPurchased : GameEventDto
{
    public string ProductId { init => Data[nameof(ProductId)] = value; }
    public double Revenue { init => Data[nameof(Revenue)] = value; }
}

public sealed class IapPurchaseFailed : GameEventDto
{
    public string ProductId { init => Data[nameof(ProductId)] = value; }
    public double Revenue { init => Data[nameof(Revenue)] = value; }
    public string Reason { init => Data[nameof(Reason)] = value; }
}

public sealed class LevelStarted : GameEventDto
{
    public string LevelId { init => Data[nameof(LevelId)] = value; }
}

public sealed class LevelFinished : GameEventDto
{
    public string LevelId { init => Data[nameof(LevelId)] = value; }
}

public sealed class AdWatched : GameEventDto
{
    public string Placement { init => Data[nameof(Placement)] = value; }
    public double Revenue { init => Data[nameof(Revenue)] = value; }
    public double LifetimeRevenue { init => Data[nameof(LifetimeRevenue)] = value; }
}

public sealed class IapPurchaseCancelledOnPurpose : GameEventDto
{
    public string ProductId { init => Data[nameof(ProductId)] = value; }
}

public sealed class IapPurchaseCancelledTryingAgain : GameEventDto
{
    public string ProductId { init => Data[nameof(ProductId)] = value; }
}

public sealed class CustomEvent : GameEventDto
{
    /// <summary>
    /// The caller's own name for the event; Type stays CustomEvent.
    /// </summary>
    public string Name { init => Data[nameof(Name)] = value; }
}
