namespace Quorvane;

/// <summary>Places and scales the flat pictures of a cut-scene, which have no depth.</summary>
internal static class FlatPlacement
{
    extension(SceneObject picture)
    {
        /// <summary>The local position in the picture plane.</summary>
        public Vector2 Spot
        {
            get => picture.LocalPosition.AsVector2();
            set => picture.LocalPosition = new Vector3(value, 0);
        }

        public void ScaleTo(float scale) => picture.ScaleTo(new Vector2(scale));

        public void ScaleTo(Vector2 scale) => picture.LocalScale = new Vector3(scale, 0);
    }
}
