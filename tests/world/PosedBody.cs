/*
 * Computes where the vertices of a person's visible skinned meshes stand in the world, so that
 * tests can measure a pose. For every vertex the body shapes are added first, while it is still in
 * the mesh's own space, and the two joints that hold it move it afterwards.
 */
using BarbellStreet.World.Models.People;

namespace BarbellStreet.Tests.World;

/// <summary>Where the skin and the clothes of a figure are in its present pose, as the drawing puts them. Asking poses it.</summary>
internal static class PosedBody
{
    public static List<Vector3> Points(Figure figure) => Points(figure.Object);

    public static List<Vector3> Points(SceneObject person)
    {
        var points = new List<Vector3>();
        foreach (var piece in person.GetAllInChildren<SkinnedRenderer>(shownOnly: true))
        {
            // The bind pose takes a vertex into the joint's space and the joint's world matrix
            // takes it out again, so the order of the product matters.
            var joints = piece.Joints.Select((joint, i) => piece.BindPoses[i] * joint.WorldMatrix).ToArray();
            var (mesh, blends) = (piece.Mesh, piece.Mesh.Joints!);
            for (var i = 0; i < mesh.Positions.Length; i++)
            {
                var (blend, position) = (blends[i], mesh.Positions[i]);
                for (var shape = 0; shape < mesh.Shapes.Count; shape++)
                {
                    // Weights are percentages: 50 adds half the offset.
                    position += mesh.Shapes[shape].Offsets[i] * (piece.GetShapeWeight(shape) / 100);
                }

                points.Add(Vector3.Lerp(
                    Vector3.Transform(position, joints[blend.First]),
                    Vector3.Transform(position, joints[blend.Second]),
                    blend.SecondWeight));
            }
        }

        return points;
    }
}
