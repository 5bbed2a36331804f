using Quibbo.Game;

namespace Quenwick.CountedObjects;

/// <summary>A plain counted object under a type of its own.</summary>
public sealed class CatalogItem : CountedObject;
