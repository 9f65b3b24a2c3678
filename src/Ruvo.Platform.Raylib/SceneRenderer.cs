using System.Numerics;
using Raylib_cs;
using Ruvo.Engine;
using RL = Raylib_cs.Raylib;
using Material = Ruvo.Engine.Material;

namespace Ruvo.Platform.Raylib;

// Draws the 3D scene: every enabled camera in order, into its target texture or its part of
// the letterboxed screen. Opaque and cutout surfaces draw first by queue, nearest first, then
// the outlines of toon surfaces, then transparent surfaces farthest first without writing depth
// (unless the material asks to), so hair, lashes and eye layers blend over what is behind them.
internal sealed unsafe class SceneRenderer : IDisposable
{
    // The clockwise front faces of the scene are OpenGL's back faces.
    const int GlFront = 0, GlBack = 1;

    /// <summary>
    /// One submesh to draw. Centre is the middle of the whole renderer's bounds, so submeshes of
    /// one renderer tie on distance and Order decides between them.
    /// </summary>
    readonly struct DrawItem(GpuMesh mesh, int submesh, Material material, Matrix4x4 model, Vector3 centre, SkinnedPose? pose, int order)
    {
        public GpuMesh Mesh { get; } = mesh;
        public int Submesh { get; } = submesh;
        public Material Material { get; } = material;
        public Matrix4x4 Model { get; } = model;
        public Vector3 Centre { get; } = centre;
        public SkinnedPose? Pose { get; } = pose;
        // Collection order: keeps layers of one renderer (same centre) in a fixed order.
        public int Order { get; } = order;
    }

    // Nearest first within a queue: what is hidden behind is then rejected before it is shaded.
    // One renderer's submeshes go last first: avatars list clothes after the body under them.
    sealed class FrontToBack : IComparer<DrawItem>
    {
        public Vector3 Eye;

        public int Compare(DrawItem a, DrawItem b)
        {
            int byQueue = a.Material.renderQueue.CompareTo(b.Material.renderQueue);
            if (byQueue != 0)
                return byQueue;
            // Squared distances sort the same as real ones and save the square root. On a tie the
            // higher Order comes first: of submeshes 4 and 5 with one centre, 5 is drawn before 4.
            int byDistance = Vector3.DistanceSquared(a.Centre, Eye).CompareTo(Vector3.DistanceSquared(b.Centre, Eye));
            return byDistance != 0 ? byDistance : b.Order.CompareTo(a.Order);
        }
    }

    sealed class BackToFront : IComparer<DrawItem>
    {
        public Vector3 Eye;

        /// <summary>
        /// The queue still outranks distance, so a near surface in a lower queue is drawn before a
        /// far one in a higher queue. Ties go in collection order, 4 before 5, which lets later
        /// layers blend over earlier ones. List.Sort is not stable, so without Order tied layers
        /// could swap.
        /// </summary>
        public int Compare(DrawItem a, DrawItem b)
        {
            int byQueue = a.Material.renderQueue.CompareTo(b.Material.renderQueue);
            if (byQueue != 0)
                return byQueue;
            int byDistance = Vector3.DistanceSquared(b.Centre, Eye).CompareTo(Vector3.DistanceSquared(a.Centre, Eye));
            return byDistance != 0 ? byDistance : a.Order.CompareTo(b.Order);
        }
    }

    readonly ShaderLibrary _shaders;
    readonly TextureCache _textures;
    readonly MeshCache _meshes;
    readonly List<DrawItem> _opaque = new();
    readonly List<DrawItem> _outlines = new();
    readonly List<DrawItem> _transparent = new();
    readonly FrontToBack _frontToBack = new();
    readonly BackToFront _backToFront = new();
    // Sorting through a comparer makes a delegate each time; these are made once.
    readonly Comparison<DrawItem> _frontToBackOrder, _backToFrontOrder;
    readonly Vector4[] _lightVectors = new Vector4[MeshShader.MaxLights];
    readonly Vector4[] _lightColors = new Vector4[MeshShader.MaxLights];
    // Draws sent between flushes (see GpuFlush); measured best at 6 to 8 on a software rasteriser.
    const int FlushEvery = 7;
    int _sinceFlush;
    readonly Matrix4x4* _palette = (Matrix4x4*)System.Runtime.InteropServices.NativeMemory.Alloc((nuint)(GpuMesh.MaxBones * sizeof(Matrix4x4)));

    public SceneRenderer(ShaderLibrary shaders, TextureCache textures, MeshCache meshes)
    {
        _shaders = shaders;
        _textures = textures;
        _meshes = meshes;
        _frontToBackOrder = _frontToBack.Compare;
        _backToFrontOrder = _backToFront.Compare;
    }

    public void Render(Letterbox box)
    {
        var cameras = Camera.allCameras;
        if (cameras.Count == 0)
            return;
        SetLights();
        for (int i = 0; i < cameras.Count; i++)
            RenderCamera(cameras[i], box);
    }

    void SetLights()
    {
        var lights = Light.GetLights();
        int count = Math.Min(lights.Count, MeshShader.MaxLights);
        for (int i = 0; i < count; i++)
        {
            var light = lights[i];
            var c = light.color;
            float k = Math.Max(0f, light.intensity);
            _lightColors[i] = new Vector4(c.r * k, c.g * k, c.b * k, light.range);
            _lightVectors[i] = light.type == LightType.Directional
                ? new Vector4(light.transform.forward, 0f)
                : new Vector4(light.transform.position, 1f);
        }
        _shaders.SetLights(RenderSettings.ambientLight, _lightVectors, _lightColors, count);
    }

    void RenderCamera(Camera camera, Letterbox box)
    {
        Rlgl.DrawRenderBatchActive();
        var r = camera.pixelRect;
        int x, y, w, h;
        if (camera.targetTexture is { } target)
        {
            RL.BeginTextureMode(_textures.TargetOf(target));
            (x, y, w, h) = ((int)r.x, (int)r.y, (int)r.width, (int)r.height);
        }
        else
        {
            // OpenGL counts window rows from the bottom, like the camera's rectangle.
            float bottom = box.WindowHeight - box.OffsetY - box.Height;
            x = (int)MathF.Round(box.OffsetX + r.x * box.Scale);
            y = (int)MathF.Round(bottom + r.y * box.Scale);
            w = (int)MathF.Round(r.width * box.Scale);
            h = (int)MathF.Round(r.height * box.Scale);
        }
        if (w <= 0 || h <= 0)
        {
            if (camera.targetTexture is not null)
                RL.EndTextureMode();
            return;
        }

        var savedProjection = Rlgl.GetMatrixProjection();
        var savedView = Rlgl.GetMatrixModelview();
        Rlgl.Viewport(x, y, w, h);
        Clear(camera, x, y, w, h);
        Rlgl.SetMatrixProjection(Matrix4x4.Transpose(camera.projectionMatrix));
        Rlgl.SetMatrixModelView(Matrix4x4.Transpose(camera.worldToCameraMatrix));
        Rlgl.EnableDepthTest();
        Rlgl.EnableDepthMask();
        var eye = camera.transform.position;
        _shaders.SetCamera(eye, (float)w / h);

        Collect(camera, eye);
        _sinceFlush = 0;
        for (int i = 0; i < _opaque.Count; i++)
            Draw(_opaque[i]);
        for (int i = 0; i < _outlines.Count; i++)
            DrawOutline(_outlines[i]);
        for (int i = 0; i < _transparent.Count; i++)
        {
            var item = _transparent[i];
            bool writesDepth = item.Material.GetFloat(ToonProperties.TransparentWithZWrite) > 0f;
            if (writesDepth)
                Rlgl.EnableDepthMask();
            else
                Rlgl.DisableDepthMask();
            Draw(item);
        }

        Rlgl.EnableDepthMask();
        Rlgl.DisableDepthTest();
        Rlgl.EnableColorBlend();
        Rlgl.EnableBackfaceCulling();
        Rlgl.SetCullFace(GlBack);
        Rlgl.SetMatrixProjection(savedProjection);
        Rlgl.SetMatrixModelView(savedView);
        if (camera.targetTexture is not null)
            RL.EndTextureMode();
        else
            Rlgl.Viewport(0, 0, box.WindowWidth, box.WindowHeight);
    }

    static void Clear(Camera camera, int x, int y, int w, int h)
    {
        if (camera.clearFlags == CameraClearFlags.Nothing)
            return;
        // Clearing ignores the viewport, so without the scissor one camera would wipe the whole
        // target, including what earlier cameras drew.
        Rlgl.EnableScissorTest();
        Rlgl.Scissor(x, y, w, h);
        var c = RaylibColors.From(camera.backgroundColor);
        Rlgl.ClearColor(c.R, c.G, c.B, c.A);
        bool depthOnly = camera.clearFlags == CameraClearFlags.Depth;
        // Clearing obeys the colour mask, which leaves only depth to clear.
        if (depthOnly)
            Rlgl.ColorMask(false, false, false, false);
        Rlgl.ClearScreenBuffers();
        if (depthOnly)
            Rlgl.ColorMask(true, true, true, true);
        Rlgl.DisableScissorTest();
    }

    void Collect(Camera camera, Vector3 eye)
    {
        _opaque.Clear();
        _outlines.Clear();
        _transparent.Clear();
        int order = 0;
        var renderers = World.Current.Renderers;
        for (int i = 0; i < renderers.Count; i++)
        {
            var renderer = renderers[i];
            if (!renderer.enabled || !renderer.IsAlive || !renderer.gameObject.activeInHierarchy || !camera.DrawsLayer(renderer.gameObject.layer))
                continue;
            if (Resolve(renderer) is not var (gpu, pose, model))
                continue;
            var centre = renderer.bounds.center;
            for (int s = 0; s < gpu.SubmeshCount; s++)
            {
                if (renderer.MaterialFor(s) is not { } material)
                    continue;
                var item = new DrawItem(gpu, s, material, model, centre, pose, order++);
                (material.renderQueue > 2500 ? _transparent : _opaque).Add(item);
                if (ToonShader.IsToon(material.shader) && ToonShader.HasOutline(material))
                    _outlines.Add(item);
            }
        }
        _frontToBack.Eye = eye;
        _opaque.Sort(_frontToBackOrder);
        _backToFront.Eye = eye;
        _transparent.Sort(_backToFrontOrder);
    }

    // The uploaded mesh, the pose that bends it in the shader (if any) and the model matrix.
    (GpuMesh, SkinnedPose?, Matrix4x4)? Resolve(Renderer renderer) => renderer switch
    {
        MeshRenderer mr when mr.mesh is { } mesh => (_meshes.Get(mesh), null, mr.transform.localToWorldMatrix),
        SkinnedMeshRenderer skinned when skinned.sharedMesh is not null => _meshes.GetSkinned(skinned),
        _ => null,
    };

    // The submesh with this item's bone palette filled in, when the shader skins it.
    bool Prepare(in DrawItem item, out Raylib_cs.Mesh mesh)
    {
        if (++_sinceFlush % FlushEvery == 0)
            GpuFlush.Now();
        mesh = default;
        if (item.Mesh[item.Submesh] is not { } part)
            return false;
        mesh = part.Mesh;
        if (item.Pose is { } pose && part.Bones is { } palette)
        {
            pose.Fill(palette, _palette);
            mesh.BoneMatrices = _palette;
            mesh.BoneCount = palette.Length;
        }
        return true;
    }

    void Draw(in DrawItem item)
    {
        if (!Prepare(item, out var mesh))
            return;
        var material = item.Material;
        // Only blended surfaces read back what is behind them: for the rest it would be wasted work on every pixel.
        if (material.blendMode == MaterialBlendMode.Transparent)
            Rlgl.EnableColorBlend();
        else
            Rlgl.DisableColorBlend();
        // The cases look swapped because the scene's front faces are OpenGL's back faces: culling
        // Front culls GlBack, and the default culls GlFront. Culling must be enabled again each
        // time, as an earlier item may have turned it off.
        switch (material.cullMode)
        {
            case CullMode.Off:
                Rlgl.DisableBackfaceCulling();
                break;
            case CullMode.Front:
                Rlgl.EnableBackfaceCulling();
                Rlgl.SetCullFace(GlBack);
                break;
            default:
                Rlgl.EnableBackfaceCulling();
                Rlgl.SetCullFace(GlFront);
                break;
        }
        if (ToonShader.IsToon(material.shader))
        {
            _shaders.ToonFor(material).DrawSurface(mesh, material, item.Model, Time.time);
            return;
        }
        var shader = _shaders.For(material);
        // SetSurface fills the uniforms and the albedo map that the following Draw uses, so it
        // must come first.
        shader.SetSurface(_textures.Get(material.mainTexture), material.color, material.blendMode, material.alphaCutoff, ToonShader.TextureTransform(material));
        shader.Draw(mesh, item.Model);
    }

    void DrawOutline(in DrawItem item)
    {
        Rlgl.DisableColorBlend();
        if (Prepare(item, out var mesh))
            _shaders.ToonFor(item.Material).DrawOutline(mesh, item.Material, item.Model);
    }

    /// <summary>
    /// The garbage collector does not know of this memory, so it must be freed here, once, and
    /// nothing may be rendered afterwards.
    /// </summary>
    public void Dispose() => System.Runtime.InteropServices.NativeMemory.Free(_palette);
}
