using System.Numerics;
using Quillmere.Building.Geometry;

namespace Quillmere.Building.Shapes;

/// <summary>The solid wall above the arch, up to the opening's top.</summary>
public sealed partial class ArchMesh
{
    /// <summary>
    /// Fans each face's arch outline to the top corners: the left half to the left corner, the right half to the
    /// right, and the middle closed to the top edge.
    /// </summary>
    private void TriangulateArcEdges(float springing, List<Edge> arcEdges, Edge topLeft, Edge topRight, Edge left, Edge right, Vector3 front, Vector3 back, Vector3 nL, Vector3 nR)
    {
        var lift = new Vector3(0f, Arch.WallOpeningTopHeight, 0f);
        var la = new Vertex(left.Vertex1.Position + lift);
        var lb = new Vertex(left.Vertex2.Position + lift);
        var ra = new Vertex(right.Vertex1.Position + lift);
        var rb = new Vertex(right.Vertex2.Position + lift);
        var topA = NewEdge(la, ra);
        var topB = NewEdge(lb, rb);
        Edges.AddRange([topA, topB]);

        var bottomLeft = DuplicateEdge(left, springing);
        var topLeftEnd = NewEdge(la, lb);
        Edges.AddRange([bottomLeft, topLeftEnd]);
        CreateVerticalFaceFlipped(bottomLeft, topLeftEnd, nL);
        var bottomRight = DuplicateEdge(right, springing);
        var topRightEnd = NewEdge(ra, rb);
        Edges.AddRange([bottomRight, topRightEnd]);
        CreateVerticalFace(bottomRight, topRightEnd, nR);

        var outlineA = new List<Edge>();
        var outlineB = new List<Edge>();
        var previous = topLeft;
        foreach (var next in arcEdges.Append(topRight))
        {
            outlineA.Add(NewEdge(previous.Vertex1, next.Vertex1));
            outlineB.Add(NewEdge(previous.Vertex2, next.Vertex2));
            previous = next;
        }

        int n = outlineA.Count;
        if (n % 2 == 1)
        {
            int m = (n - 1) / 2;
            for (int i = 0; i < n; i++)
            {
                if (i != m)
                {
                    CreateTriangleFace(outlineA[i], i < m ? la : ra, back);
                }
            }

            for (int i = 0; i < n; i++)
            {
                outlineB[i].Flip();
                if (i != m)
                {
                    CreateTriangleFace(outlineB[i], i < m ? lb : rb, front);
                }
            }

            topB.Flip();
            CreateVerticalFace(outlineA[m], topA, back);
            CreateVerticalFace(outlineB[m], topB, front);

            // Turned as the even case leaves them, or the top would face down into the wall.
            topA.Flip();
            topB.Flip();
        }
        else
        {
            for (int i = 0; i < n; i++)
            {
                CreateTriangleFace(outlineA[i], i < n / 2 ? la : ra, back);
            }

            for (int i = 0; i < n; i++)
            {
                outlineB[i].Flip();
                CreateTriangleFace(outlineB[i], i < n / 2 ? lb : rb, front);
            }

            var crown = arcEdges[(n / 2) - 1];
            topA.Flip();
            CreateTriangleFace(topA, crown.Vertex1, back);
            CreateTriangleFace(topB, crown.Vertex2, front);
        }

        CreateHorizontalFaceReverse(topA, topB, BuildingMath.Up);
    }
}
