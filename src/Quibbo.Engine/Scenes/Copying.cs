namespace Quibbo.Engine;

/// <summary>Deep copies of a template or of any live object. Copying a component copies its whole object.</summary>
public static class Copying
{
    extension<T>(T template)
        where T : SceneElement
    {
        /// <summary>A live copy with the template's local pose. If it is active, its create hooks have run.</summary>
        public T Copy(SceneObject? parent = null)
        {
            var copy = template.Clone();
            Scene.Add(copy.Holder, parent);
            return copy;
        }

        /// <summary>A live copy that already stands at this world pose when its create hooks run.</summary>
        public T Copy(Vector2 position, float rotation = 0, SceneObject? parent = null)
        {
            var copy = template.Clone();
            copy.Holder.LocalPosition = parent?.ToLocal(position) ?? position;
            copy.Holder.LocalRotation = parent?.ToLocalRotation(rotation) ?? rotation;
            Scene.Add(copy.Holder, parent);
            return copy;
        }

        /// <summary>An inert copy under the same name, for content to adjust and put in a scene or another template.</summary>
        public T Instance()
        {
            Catalog.Finish(template.Holder.Root);
            return Copier.Copy(template);
        }

        T Clone()
        {
            var copy = template.Instance();
            copy.Holder.Name += "(Clone)";
            return copy;
        }
    }
}

/// <summary>Makes a private field of a component count as authored, so that copies get its value.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class AuthoredAttribute : Attribute;

/// <summary>Marks a public or internal member of a component as run-time state, which copies do not get.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class TransientAttribute : Attribute;

/// <summary>A copy refers to the same instance of this class as its template does, not to a clone.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class SharedAttribute : Attribute;
