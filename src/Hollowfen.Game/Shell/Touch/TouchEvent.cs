namespace Hollowfen.Game;

/// <summary>A tap target, on a node with a collider. <see cref="TouchManager"/> raises its events.</summary>
public sealed class TouchEvent : Component
{
    public Param param { get; } = new();

    public Signal ClickDown { get; } = new();

    /// <summary>Raised in every held frame on the target under the pointer, wherever the press began.</summary>
    public Signal ClickMove { get; } = new();

    /// <summary>Raised only when the press began on this target too.</summary>
    public Signal ClickUp { get; } = new();

    private BoxCollider col => field ??= Node.Get<BoxCollider>();

    /// <summary>A disabled target neither reacts nor shields what lies behind it.</summary>
    public void SetEnabled(bool enabled) => col.Enabled = enabled;

    public bool GetEnabled() => col.Enabled;

    public void ChangeColliderPos(Vector2 offset, Vector2 size) => (col.Offset, col.Size) = (offset, size);

    /// <summary>What a target's creator attaches for its listeners, and where the pointer last met it.</summary>
    public sealed class Param
    {
        public int value1 { get; set; }

        public int value2 { get; set; }

        public int value3 { get; set; }

        public Node? value_obj1 { get; set; }

        public Action? call1 { get; set; }

        /// <summary>In the world for a <see cref="TouchEvent"/>, in the rectangle's space for a <see cref="TouchEventRect"/>.</summary>
        public Vector2 pos { get; set; }
    }
}
