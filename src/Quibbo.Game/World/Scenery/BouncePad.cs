namespace Quibbo.Game;

/// <summary>Throws off whatever lands on it, at no less than a set speed.</summary>
public sealed class BouncePad : Behaviour
{
    internal float speed = 16;

    /// <summary>A touch whose normal points up by less than this is an ordinary one; -1 takes them all.</summary>
    internal float leastUpward = -1;
    internal ClipPlayer wobble = null!;
    internal RandomSound sound = null!;

    protected override void HandleContact(Contact contact)
    {
        var away = -contact.Normal;
        if (contact.Body is not { BodyType: BodyType.Dynamic } body || away.Y < leastUpward)
            return;
        body.Velocity += away * Math.Max(speed - Vector2.Dot(body.Velocity, away), 0);
        wobble.Stop();
        wobble.Play();
        sound.Play();
    }
}
