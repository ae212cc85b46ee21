namespace Sitework.Content.Pictures;

/// <summary>The look of a world's pictures.</summary>
public enum WorldTheme
{
    /// <summary>World 1: a sunny building site on the edge of town.</summary>
    BuildingSite,
    /// <summary>World 2: a new road between two cities.</summary>
    Highway,
    /// <summary>World 3: a city after the storm.</summary>
    Storm,
}
