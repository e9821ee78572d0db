/*
 * Declares an empty static class, with no state or behaviour.
 */
namespace Nubi.Game;

internal static class Seed;
