using System.Runtime.CompilerServices;

// The tests drive folder resolution with made-up environments instead of changing the real one.
[assembly: InternalsVisibleTo("Sitework.Engine.Tests")]
