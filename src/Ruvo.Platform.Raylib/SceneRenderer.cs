using System.Numerics;
using Raylib_cs;
using Ruvo.Engine;
using RL = Raylib_cs.Raylib;
using Material = Ruvo.Engine.Material;

namespace Ruvo.Platform.Raylib;

// Draws the 3D scene: every enabled camera in order, into its target texture or its part of
// the letterboxed screen. Opaque and cutout surfaces draw first by queue; transparent ones
// after, farthest first, without writing depth.
internal sealed class SceneRenderer
{
    // The clockwise front faces of the scene are OpenGL's back faces.
    const int GlFront = 0, GlBack = 1;

    readonly struct DrawItem(GpuMesh mesh, int submesh, Material material, Matrix4x4 model, Vector3 centre)
    {
        public GpuMesh Mesh { get; } = mesh;
        public int Submesh { get; } = submesh;
        public Material Material { get; } = material;
        public Matrix4x4 Model { get; } = model;
        public Vector3 Centre { get; } = centre;
    }

    readonly ShaderLibrary _shaders;
    readonly TextureCache _textures;
    readonly MeshCache _meshes;
    readonly List<Renderer> _renderers = new();
    readonly List<DrawItem> _opaque = new();
    readonly List<DrawItem> _transparent = new();
    readonly Vector4[] _lightVectors = new Vector4[MeshShader.MaxLights];
    readonly Vector4[] _lightColors = new Vector4[MeshShader.MaxLights];

    public SceneRenderer(ShaderLibrary shaders, TextureCache textures, MeshCache meshes)
    {
        _shaders = shaders;
        _textures = textures;
        _meshes = meshes;
    }

    public void Render(Letterbox box)
    {
        var cameras = Camera.allCameras;
        if (cameras.Count == 0)
            return;
        _renderers.Clear();
        _renderers.AddRange(EngineObject.FindObjectsOfType<Renderer>().Where(r => r.enabled));
        SetLights();
        foreach (var camera in cameras)
            RenderCamera(camera, box);
    }

    void SetLights()
    {
        int count = 0;
        foreach (var light in Light.GetLights())
        {
            if (count == MeshShader.MaxLights)
                break;
            var c = light.color;
            float k = Math.Max(0f, light.intensity);
            _lightColors[count] = new Vector4(c.r * k, c.g * k, c.b * k, light.range);
            _lightVectors[count] = light.type == LightType.Directional
                ? new Vector4(light.transform.forward, 0f)
                : new Vector4(light.transform.position, 1f);
            count++;
        }
        foreach (var shader in _shaders.All)
            if (shader.Lit)
                shader.SetLights(RenderSettings.ambientLight, _lightVectors.AsSpan(0, count), _lightColors.AsSpan(0, count));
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

        Collect(camera);
        foreach (var item in _opaque)
            Draw(item);
        Rlgl.DisableDepthMask();
        foreach (var item in _transparent)
            Draw(item);

        Rlgl.EnableDepthMask();
        Rlgl.DisableDepthTest();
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

    void Collect(Camera camera)
    {
        _opaque.Clear();
        _transparent.Clear();
        var eye = camera.transform.position;
        foreach (var renderer in _renderers)
        {
            if (!renderer.IsAlive || !renderer.gameObject.activeInHierarchy || !camera.DrawsLayer(renderer.gameObject.layer))
                continue;
            if (Resolve(renderer) is not var (gpu, model))
                continue;
            var centre = renderer.bounds.center;
            for (int s = 0; s < gpu.SubmeshCount; s++)
            {
                if (renderer.MaterialFor(s) is not { } material)
                    continue;
                var item = new DrawItem(gpu, s, material, model, centre);
                (material.renderQueue > 2500 ? _transparent : _opaque).Add(item);
            }
        }
        _opaque.Sort((a, b) => a.Material.renderQueue.CompareTo(b.Material.renderQueue));
        _transparent.Sort((a, b) =>
        {
            int byQueue = a.Material.renderQueue.CompareTo(b.Material.renderQueue);
            return byQueue != 0 ? byQueue : Vector3.DistanceSquared(b.Centre, eye).CompareTo(Vector3.DistanceSquared(a.Centre, eye));
        });
    }

    // The uploaded mesh and model matrix a renderer draws with this frame.
    (GpuMesh, Matrix4x4)? Resolve(Renderer renderer)
    {
        switch (renderer)
        {
            case MeshRenderer mr when mr.mesh is { } mesh:
                return (_meshes.Get(mesh), mr.transform.localToWorldMatrix);
            case SkinnedMeshRenderer skinned when skinned.sharedMesh is { } mesh:
                // Unposed (no bones, no morphs) draws the shared upload; posed meshes come from
                // the CPU in world space when bones move them. The VRM toon shader and GPU
                // skinning replace this case.
                if (!skinned.deforms)
                    return (_meshes.Get(mesh), skinned.transform.localToWorldMatrix);
                var posed = _meshes.GetPosed(skinned);
                return (posed, skinned.deformsToWorld ? Matrix4x4.Identity : skinned.transform.localToWorldMatrix);
            default:
                return null;
        }
    }

    void Draw(in DrawItem item)
    {
        if (!item.Mesh.TryGet(item.Submesh, out var mesh))
            return;
        var material = item.Material;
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
        var texture = _textures.Get(material.mainTexture);
        _shaders.For(material.shader).Draw(mesh, texture, material.color, material.blendMode, material.alphaCutoff, item.Model);
    }
}
