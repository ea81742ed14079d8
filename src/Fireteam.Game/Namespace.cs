/*
 * Declares an empty static type that can name its assembly in typeof.
 */
namespace Fireteam.Game;

public static class GameAssembly;
