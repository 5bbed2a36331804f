namespace Quibbo.Content;

/// <summary>The words in which a scene lists its pending screens.</summary>
public static class Resolvers
{
    /// <summary>Gives a resolver its object and its candidates, the most urgent first.</summary>
    public static T Showing<T>(this T resolver, params OverlayResolverItem[] candidates)
        where T : OverlayResolver
    {
        resolver._resolvers = candidates;
        return resolver.On("OverlayResolver").With(candidates.AsEnumerable());
    }

    /// <summary>A candidate. One of its conditions must stop holding once it was shown, or it comes back for ever.</summary>
    public static OverlayResolverItem When(this Overlay template, params OverlayResolverCondition[] conditions) =>
        new OverlayResolverItem { overlay = template, _conditions = conditions }
            .On(template.Owner.Name)
            .With(conditions.AsEnumerable());
}
