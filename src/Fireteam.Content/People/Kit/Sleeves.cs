/*
 * Lists the three sleeve choices for a person's clothing.
 */
namespace Fireteam.Content;

public enum Sleeves
{
    Long,
    Rolled,
    None,
}
