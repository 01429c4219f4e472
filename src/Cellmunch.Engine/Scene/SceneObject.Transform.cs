namespace Cellmunch.Engine.Scene;

public partial class SceneObject
{
    /// <summary>The offset from the parent (from the anchor, for a widget); y points up.</summary>
    public Vector2 LocalPosition { get; set; }

    public Vector2 LocalScale { get; set; } = Vector2.One;

    /// <summary>Degrees, counter-clockwise.</summary>
    public float Rotation { get; set; }

    /// <summary>The position in the scene: arena units in the world, UI units from the screen's centre in the UI.</summary>
    public Vector2 Position
    {
        get => Parent is null ? Origin + LocalPosition : Parent.ToScene(Origin + LocalPosition);
        set => LocalPosition = (Parent?.ToLocal(value) ?? value) - Origin;
    }

    public Matrix3x2 LocalMatrix
    {
        get
        {
            var matrix = Matrix3x2.CreateScale(LocalScale);
            if (Rotation != 0)
                matrix *= Matrix3x2.CreateRotation(float.DegreesToRadians(Rotation));
            matrix.Translation = Origin + LocalPosition;
            return matrix;
        }
    }

    public Matrix3x2 SceneMatrix => Parent is null ? LocalMatrix : LocalMatrix * Parent.SceneMatrix;

    /// <summary>The point of the parent that <see cref="LocalPosition"/> is measured from.</summary>
    protected virtual Vector2 Origin => Vector2.Zero;

    public Vector2 ToScene(Vector2 localPoint) => Vector2.Transform(localPoint, SceneMatrix);

    public Vector2 ToLocal(Vector2 scenePoint) =>
        Matrix3x2.Invert(SceneMatrix, out var inverse) ? Vector2.Transform(scenePoint, inverse) : Vector2.Zero;
}
