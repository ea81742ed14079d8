namespace Fireteam.Game;

/// <summary>A shuffle bag of floats, such as the angles of a spread of bullets.</summary>
public class ShuffleBag : ShuffleBag<float>;
