using System.Runtime.CompilerServices;

// Scores are nobody's business outside the engine, but the parser's tests read them.
[assembly: InternalsVisibleTo("Nubi.Engine.Tests")]
