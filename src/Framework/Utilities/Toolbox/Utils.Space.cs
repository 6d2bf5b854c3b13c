using Splinter.Engine.Physics;

namespace Corvid.Modules.Utilities;

public static partial class Utils
{
    public static class Math
    {
        /// <summary>On the ground plane, whatever the heights.</summary>
        public static float PlaneDistSquared(Vector3 a, Vector3 b) => (b - a).GetXZ().LengthSquared();

        public static float PlaneDistSquared2D(Vector3 a, Vector3 b) => (b - a).AsVector2().LengthSquared();

        public static bool IsPlaneDistCloser(Vector3 a, Vector3 b, float dist) => PlaneDistSquared(a, b) < dist * dist;

        public static bool IsPlaneDistFarther(Vector3 a, Vector3 b, float dist) => !IsPlaneDistCloser(a, b, dist);

        /// <summary>The nearest point of the unbounded line through <paramref name="a"/> and <paramref name="b"/>.</summary>
        public static Vector3 GetProjection(Vector3 point, Vector3 a, Vector3 b) =>
            a == b ? a : a + (b - a) * (Vector3.Dot(point - a, b - a) / (b - a).LengthSquared());

        /// <summary>Maps from the first range to the second, and stays within that.</summary>
        public static float Remap(float value, float from1, float to1, float from2, float to2) => value.ShiftRange(from1, to1, from2, to2);

        public static Vector3 Remap(Vector3 value, Vector3 from1, Vector3 to1, Vector3 from2, Vector3 to2)
        {
            for (var axis = 0; axis < 3; axis++)
                value[axis] = Remap(value[axis], from1[axis], to1[axis], from2[axis], to2[axis]);
            return value;
        }

        public static Quaternion Remap(float inMin, float inMax, Quaternion outMin, Quaternion outMax, float value) =>
            Quaternion.Lerp(outMin, outMax, Maths.InverseLerp(inMin, inMax, value));
    }

    public static class VectorUtils
    {
        public static Vector3 GetRandom(float minOffset, float maxOffset) =>
            new(Rng.Range(minOffset, maxOffset), Rng.Range(minOffset, maxOffset), Rng.Range(minOffset, maxOffset));

        public static Vector3 GetRandomInSphere(float radius) => GetRandomOnSphere(radius * MathF.Cbrt(Rng.Value));

        public static Vector3 GetRandomOnSphere(float radius)
        {
            var height = Rng.Range(-1f, 1f);
            var (sin, cos) = MathF.SinCos(Rng.Range(0, MathF.Tau));
            return new Vector3(new Vector2(cos, sin) * MathF.Sqrt(1 - height * height), height) * radius;
        }

        /// <summary>Fails for an empty list.</summary>
        public static Vector3 GetCentralPosition(IReadOnlyCollection<SceneObject> objects) =>
            objects.Select(item => item.Position).Aggregate(Vector3.Add) / objects.Count;
    }

    public static class PhysicsUtils
    {
        /// <summary>At most <paramref name="bufferAmount"/> of the colliders in the sphere.</summary>
        public static List<Collider> OverlapSphere(Vector3 position, int bufferAmount, float radius) =>
            [.. PhysicsWorld.OverlapSphere(position, radius).Take(bufferAmount)];

        /// <summary>Pushes for one physics step, less with distance, and as if from <paramref name="up"/> units lower.</summary>
        public static void CreateExplosion(Vector3 position, int bufferAmount, float radius, float power, float up = 0)
        {
            foreach (var target in OverlapSphere(position, bufferAmount, radius).Select(collider => collider.SceneObject))
            {
                var offset = target.Position - position;
                var force = power * Maths.InverseLerp(radius, 0, offset.Length());
                target.Find<RigidBody>()?.AddImpulse(offset.AddY(up).NormalizedOrZero() * force * Splinter.Engine.Time.PhysicsDelta);
            }
        }

        /// <summary>A bit for each layer that collides with this one.</summary>
        public static int GetPhysicsLayerMask(int currentLayer) =>
            Enumerable.Range(0, 32).Where(layer => PhysicsLayers.Collide(currentLayer, layer)).Aggregate(0, (mask, layer) => mask | 1 << layer);

        /// <summary>Null, not an empty list, when no collider is found.</summary>
        public static List<T>? SphereCastNonAlloc<T>(Vector3 position, float radius, int layerMask, int count = 10) where T : class
        {
            var found = PhysicsWorld.OverlapSphere(position, radius).FindAll(collider => (layerMask & 1 << collider.SceneObject.Layer) != 0);
            return found.Count == 0 ? null : [.. found.Take(count).Select(collider => collider.SceneObject.Find<T>()).OfType<T>()];
        }
    }
}
