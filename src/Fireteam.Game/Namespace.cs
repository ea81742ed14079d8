namespace Fireteam.Game;
