/*
 * Keeps the texts of a share on an object that outlives scene changes, then removes that object by
 * itself. The base class handles logging and lifetime, while the two subclasses add the fields and
 * a SetParameters that their creator must call, as creation leaves the texts empty.
 */
namespace Fireteam.Game;

/// <summary>Holds the texts of a share for a while, across scene loads. It sends them nowhere.</summary>
public abstract class Poster(string logName) : Component
{
    private const float Lifetime = 15;

    public string message = "";

    protected override void OnCreate()
    {
        Owner.SurvivesSceneLoads = true;
        Log.Info(logName + " created");
    }

    /// <summary>
    /// Scene loads leave the object alone, so this timer is what ends it.
    /// </summary>
    protected override void OnStart() => AfterReal(Lifetime, () =>
    {
        Log.Info(logName + " destoyed");
        Owner.Destroy();
    });
}

public sealed class FaceBookPoster() : Poster("FacebookPoster")
{
    public string link = "";
    public string linkName = "";
    public string imageLink = "";
    public string imageCaption = "";

    public void SetParameters(string message, string link, string linkName, string imageLink, string imageCaption) =>
        (this.message, this.link, this.linkName, this.imageLink, this.imageCaption) = (message, link, linkName, imageLink, imageCaption);
}

public sealed class TwitterPoster() : Poster("TwitterPoster")
{
    public void SetParameters(string message) => this.message = message;
}
