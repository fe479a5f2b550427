/*
 * Checks that vertices get texture coordinates from their share of the mesh's bounds, while their
 * first two UV components stay untouched.
 */
namespace Tovrin.Tests;

public class NormalizedUVTests
{
    [Theory]
    [InlineData(-10, -20, 0, 0)]
    [InlineData(10, 10, 0.25f, 0.5f)]
    [InlineData(-10, 0, 0, 0)]
    public void A_vertex_is_placed_in_bounds_that_hold_the_origin(float x, float y, float u, float v)
    {
        // For (10, 10) the bounds run from the origin to (40, 20), hence 0.25 and 0.5; a height of
        // zero gives 0.
        MeshVertex[] vertices = [new(new(x, y), new(7, 8, 9, 9)), new(new(40, 2 * Math.Abs(y)))];
        new NormalizedUV().ModifyMesh(vertices);
        Assert.Equal(new Vector4(7, 8, u, v), vertices[0].Uv);
        Assert.Equal(new Vector4(0, 0, 1, y == 0 ? 0 : 1), vertices[1].Uv);
    }
}
