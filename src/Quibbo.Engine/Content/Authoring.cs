namespace Quibbo.Engine;

/// <summary>The words that object trees are written in. Each returns its subject, so a tree reads as one expression.</summary>
public static class Authoring
{
    /// <summary>An inert object with these components and children.</summary>
    public static SceneObject Node(string name, params ReadOnlySpan<SceneElement?> contents) =>
        new SceneObject(name).With(contents);

    extension<T>(T subject)
        where T : SceneElement
    {
        /// <summary>
        /// Adds components and children, skipping nulls. A component that already sits on an object brings that object
        /// along as a child.
        /// </summary>
        public T With(params ReadOnlySpan<SceneElement?> contents)
        {
            foreach (var item in contents)
                if (item is Component { Owner: null } loose)
                    subject.Holder.Add(loose);
                else
                    item?.Holder.SetParent(subject.Holder);
            return subject;
        }

        public T With(IEnumerable<SceneElement?> contents) => subject.With(contents.ToArray().AsSpan());

        public T At(float x, float y) => subject.At(new Vector2(x, y));

        public T At(Vector2 localPosition) => subject.Change(item => item.LocalPosition = localPosition);

        public T Turned(float degrees) => subject.Change(item => item.LocalRotation = degrees);

        public T Scaled(float scale) => subject.Scaled(scale, scale);

        public T Scaled(float x, float y) => subject.Change(item => item.LocalScale = new Vector2(x, y));

        public T Named(string name) => subject.Change(item => item.Name = name);

        public T Tagged(string tag) => subject.Change(item => item.Tag = tag);

        public T OnLayer(Layer layer) => subject.Change(item => item.Layer = layer);

        public T Inactive() => subject.Change(item => item.Active = false);

        /// <summary>Names a piece in the middle of a tree, for the references that follow it.</summary>
        public T As(out T variable) => variable = subject;

        /// <summary>Adjusts a piece in the middle of a tree.</summary>
        public T Set(Action<T> adjust)
        {
            adjust(subject);
            return subject;
        }

        T Change(Action<SceneObject> change)
        {
            change(
                subject.Holder
                    ?? throw new InvalidOperationException($"Put the {subject.GetType().Name} on an object first.")
            );
            return subject;
        }
    }

    /// <summary>Gives a component an object of its own, and goes on being known by the component.</summary>
    public static T On<T>(this T component, string objectName)
        where T : Component => new SceneObject(objectName).Add(component);
}
