namespace Fireteam.Game;

/// <summary>A shuffle bag of whole numbers, such as the kinds of drops.</summary>
public class ShuffleBagInt : ShuffleBag<int>;
