using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace CoinFrenzil.Desktop.Drawing3D;

/// <summary>
/// The meshes on the graphics card, each sent there when it is first drawn, or made ready on other threads beforehand.
/// </summary>
internal sealed unsafe class MeshBuffers(GL gl)
{
    // The attributes, in the order of the shaders' locations.
    private static readonly Attribute[] VertexLayout =
        [new(3), new(4, IsHalf: true), new(2), new(4, IsHalf: true), new(4, IsHalf: true)];

    private static readonly Attribute[] InstanceLayout = [new(4), new(4), new(4)];

    private readonly Dictionary<Mesh, Uploaded> uploaded = [];
    private readonly Dictionary<Mesh, Task<Built>> coming = [];
    private readonly List<Instance> instances = [];
    private readonly uint instanceBuffer = gl.GenBuffer();

    /// <summary>How many items from the first on share its mesh and material, and so can be drawn in one call.</summary>
    public static int BatchLength(ReadOnlySpan<DrawItem> items)
    {
        var (length, mesh, material) = (1, items[0].Mesh, items[0].Material);
        while (length < items.Length && items[length].Mesh == mesh && ReferenceEquals(items[length].Material, material))
            length++;
        return length;
    }

    /// <summary>False if the mesh had been loaded already.</summary>
    public bool Load(Mesh mesh)
    {
        if (uploaded.ContainsKey(mesh))
            return false;

        // What is still being laid out on another thread is laid out here rather than waited for.
        uploaded[mesh] = Upload(coming.Remove(mesh, out var job) && job.IsCompletedSuccessfully ? job.Result : Build(mesh));
        return true;
    }

    /// <summary>
    /// Starts laying out the vertices of the meshes that are not loaded, side by side on other threads: the maker's, if
    /// there is one.
    /// </summary>
    public void Prepare(IEnumerable<Mesh> meshes, TextureMaker? maker = null)
    {
        foreach (var mesh in meshes)
        {
            if (!uploaded.ContainsKey(mesh) && !coming.ContainsKey(mesh))
                coming[mesh] = maker?.Beside(() => Build(mesh)) ?? Task.Run(() => Build(mesh));
        }
    }

    public bool IsPreparing => coming.Count > 0;

    /// <summary>Loads one of the meshes that have been prepared; false if none is ready yet.</summary>
    public bool SendFinished()
    {
        foreach (var (mesh, job) in coming)
        {
            if (job.IsCompleted)
                return Load(mesh);
        }
        return false;
    }

    /// <summary>Draws the mesh, or a part of its triangles, once for every item, with the program that is in use.</summary>
    public void Draw(Mesh mesh, ReadOnlySpan<DrawItem> items, Triangles part = default)
    {
        instances.Clear();
        foreach (ref readonly var item in items)
        {
            var rows = Matrix4x4.Transpose(item.World);
            instances.Add(new Instance(rows.X, rows.Y, rows.Z));
        }

        Load(mesh);
        gl.BindVertexArray(uploaded[mesh].VertexArray);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, instanceBuffer);
        gl.BufferData<Instance>(BufferTargetARB.ArrayBuffer, CollectionsMarshal.AsSpan(instances), BufferUsageARB.StreamDraw);
        var (first, count) = part == default ? (0, mesh.Indices.Count / 3) : (part.First, part.Count);
        gl.DrawElementsInstanced(PrimitiveType.Triangles, (uint)count * 3, DrawElementsType.UnsignedInt,
            (void*)(first * 3 * sizeof(int)), (uint)items.Length);
    }

    public void Forget(IEnumerable<Mesh> meshes)
    {
        foreach (var mesh in meshes)
        {
            coming.Remove(mesh);
            if (!uploaded.Remove(mesh, out var buffers))
                continue;

            gl.DeleteVertexArray(buffers.VertexArray);
            gl.DeleteBuffers([buffers.Vertices, buffers.Indices]);
        }
    }

    public void Clear() => Forget([.. uploaded.Keys, .. coming.Keys]);

    /// <summary>The vertices as the shaders read them; made on any thread, as a mesh never changes.</summary>
    private static Built Build(Mesh mesh)
    {
        var tangents = Tangents.Of(mesh);
        var vertices = new Vertex[tangents.Length];
        for (var i = 0; i < vertices.Length; i++)
        {
            var color = mesh.Colors[i];
            vertices[i] = new Vertex(mesh.Positions[i], Half4.Of(new(mesh.Normals[i], 0)), mesh.Uvs[i],
                Half4.Of(new(color.R, color.G, color.B, color.A)), Half4.Of(tangents[i]));
        }
        return new Built(vertices, [.. mesh.Indices]);
    }

    private Uploaded Upload(Built built)
    {
        var buffers = new Uploaded(gl.GenVertexArray(), gl.GenBuffer(), gl.GenBuffer());
        gl.BindVertexArray(buffers.VertexArray);
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, buffers.Indices);
        gl.BufferData<int>(BufferTargetARB.ElementArrayBuffer, built.Indices, BufferUsageARB.StaticDraw);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, buffers.Vertices);
        gl.BufferData<Vertex>(BufferTargetARB.ArrayBuffer, built.Vertices, BufferUsageARB.StaticDraw);
        Describe(VertexLayout, firstLocation: 0, divisor: 0);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, instanceBuffer);
        Describe(InstanceLayout, firstLocation: (uint)VertexLayout.Length, divisor: 1);
        return buffers;
    }

    private void Describe(Attribute[] layout, uint firstLocation, uint divisor)
    {
        var (location, offset, stride) = (firstLocation, 0, (uint)layout.Sum(attribute => attribute.Bytes));
        foreach (var attribute in layout)
        {
            var type = attribute.IsHalf ? VertexAttribPointerType.HalfFloat : VertexAttribPointerType.Float;
            gl.EnableVertexAttribArray(location);
            gl.VertexAttribPointer(location, attribute.Numbers, type, false, stride, (void*)offset);
            gl.VertexAttribDivisor(location++, divisor);
            offset += attribute.Bytes;
        }
    }

    /// <summary>Some of a mesh's triangles, counted in the order of its indices; none at all stands for the whole.</summary>
    public readonly record struct Triangles(int First, int Count)
    {
        /// <summary>The mesh's triangles in parts of at most so many each.</summary>
        public static IEnumerable<Triangles> Of(Mesh mesh, int most)
        {
            var all = mesh.Indices.Count / 3;
            for (var first = 0; first < all; first += most)
                yield return new Triangles(first, Math.Min(most, all - first));
        }
    }

    private readonly record struct Attribute(int Numbers, bool IsHalf = false)
    {
        public int Bytes => Numbers * (IsHalf ? sizeof(Half) : sizeof(float));
    }

    private readonly record struct Half4(Half X, Half Y, Half Z, Half W)
    {
        public static Half4 Of(Vector4 full) => new((Half)full.X, (Half)full.Y, (Half)full.Z, (Half)full.W);
    }

    private readonly record struct Uploaded(uint VertexArray, uint Vertices, uint Indices);

    private sealed record Built(Vertex[] Vertices, int[] Indices);

    private readonly record struct Vertex(Vector3 Position, Half4 Normal, Vector2 Uv, Half4 Color, Half4 Tangent);

    private readonly record struct Instance(Vector4 RowX, Vector4 RowY, Vector4 RowZ);
}
