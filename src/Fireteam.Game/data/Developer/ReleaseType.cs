/*
 * Keeps the shop and publisher in two static fields behind plain getters. Until they are assigned
 * they hold the zero members, IOS and PELLQUIST, so member order decides the defaults.
 */
namespace Fireteam.Game;

/// <summary>Which shop and publisher this build is for.</summary>
public static class ReleaseType
{
    public enum RELEASE_TYPE
    {
        IOS,
        ANDROID_WITH_IAB,
        ANDROID_PAID_FULL,
        STEAM,
        STAND_ALONE_PC,
        MAC_APP_STORE,
        ONLIVE,
        GOG,
    }

    public enum PUBLISHER
    {
        PELLQUIST,
        TESSELIN,
    }

    public static RELEASE_TYPE releaseType;
    public static PUBLISHER publisher;

    public static RELEASE_TYPE getReleaseType() => releaseType;
    public static PUBLISHER getPublisher() => publisher;
}
