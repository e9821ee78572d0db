/*
 * Declares a static class without members, so it holds no state.
 */
namespace Nubi.Harness;

internal static class Seed;
