namespace Fireteam.Content;

/// <summary>The bones of a person, in the order of the mesh's bone indices. A limb's three joints follow each other.</summary>
public enum Joint
{
    Root,
    Pelvis,
    Spine,
    Head,
    RightArm,
    RightForearm,
    RightHand,
    LeftArm,
    LeftForearm,
    LeftHand,
    RightThigh,
    RightShin,
    RightFoot,
    LeftThigh,
    LeftShin,
    LeftFoot,

    /// <summary>The part of a weapon that turns by itself, about its own up axis.</summary>
    Spinner,
}
