namespace Fireteam.Game;

/// <summary>
/// Dresses a person's model in a uniform and gives it a face. A model without the right material stays as it is.
/// </summary>
public static class SoldierLook
{
    public const string UniformMaterial = "soldier_final";
    public const string FaceMaterial = "soldier_face";

    /// <summary>The child of the model that shows the face.</summary>
    public const string FacePart = "Face";

    public static string FacePath(int faceId) => $"SoldierFace/soldier_face{faceId}";

    public static Renderer? Body(SceneObject? person) => person.OrNull()?.Child(BodyParts.Model)?.Get<Renderer>();

    public static void SetUniform(SceneObject? person, string texturePath) =>
        Retexture(Body(person), UniformMaterial, texturePath);

    public static void SetFace(SceneObject? person, int faceId) =>
        Retexture(Body(person)?.Owner.Child(FacePart)?.Get<Renderer>(), FaceMaterial, FacePath(faceId));

    /// <summary>Replaces the body's texture, whatever its material.</summary>
    public static void SetBodyTexture(SceneObject? person, string texturePath) => Retexture(Body(person), "", texturePath);

    private static void Retexture(Renderer? renderer, string materialName, string texturePath)
    {
        if (renderer?.SharedMaterial.Name.Contains(materialName) == true && Assets.Load<Texture>(texturePath) is { } texture)
            renderer.Material.Texture = texture;
    }
}
