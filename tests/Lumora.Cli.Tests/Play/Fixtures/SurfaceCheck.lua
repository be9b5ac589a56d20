-- Touches each family of what scripts can reach, checks what comes back and prints one verdict.

local failures, checks = {}, 0

local function check(name, holds)
  checks = checks + 1
  if not holds then failures[#failures + 1] = name end
end

local function near(a, b) return math.abs(a - b) < 0.001 end

local function fails(body, ...)
  local ok = pcall(body, ...)
  return not ok
end

-- Values and curves.
local turned = Omnir.Quaternion.Euler(0, 0, 90) * Omnir.Vector3(1, 0, 0)
check("vectors", near(turned.Y, 1) and near((Omnir.Vector3(1, 2, 3) + Omnir.Vector3.One).Z, 4))
local deep, origin = Omnir.Vector3(3, 4, 7), Omnir.Vector2(0, 0)
local white, ones = Omnir.Color.White, Omnir.Vector4(1, 1, 1, 1)
local distance, dot = Omnir.Vector2.Distance, Omnir.Vector4.Dot
local function convert() return near(distance(deep, origin), 5) and dot(white, ones) == 4 end
local allocated = System.GC.GetAllocatedBytesForCurrentThread
local before = allocated()
check("structs through their implicit operators", convert())
before = allocated()
for _ = 1, 100 do convert() end
check("implicit operators without garbage", allocated() == before)
check("colours", near(Omnir.Color.Lerp(Omnir.Color.Red, Omnir.Color.Blue, 0.5).B, 0.5))
check("curves", near(Omnir.AnimationCurve.Linear(0, 0, 1, 10):Evaluate(0.5), 5))

-- Scene objects, drawing, particles, skinning, moving pictures.
local probe = Omnir.SceneObject("Surface probe")
probe.Transform.Position = Omnir.Vector3(1, 2, 0)
check("scene graph", Omnir.SceneObject.Find("Surface probe") == probe and near(probe.Transform.Position.Y, 2))
local picture = Omnir.Texture2D(4, 4)
picture:SetPixel(1, 1, Omnir.Color.Green)
picture:Apply()
check("textures", near(picture:GetPixel(1, 1).G, 1))
local sparks = probe:AddComponent(Omnir.ParticleSystem)
sparks.EmissionRate = 0
sparks:Emit(5)
check("particles", sparks.ParticleCount == 5)
local skin = probe:AddComponent(Omnir.SkinnedMeshRenderer)
skin.Sprite = Omnir.Sprite.Create(picture)
check("skinned sprites", skin.Sprite ~= nil)
local gif = probe:AddComponent(Omnir.GifPlayer)
check("gif refuses what is no gif", fails(Omnir.GifDecoder.Decode, "not a gif", "plain.gif") and gif.Gif == nil)
local dot = "GIF89a\1\0\1\0\128\0\0\0\0\0\255\255\255!\249\4\1\0\0\0\0,\0\0\0\0\1\0\1\0\0\2\2D\1\0;"
check("gif", gif:Load(dot, "dot.gif") and gif.Gif.Width == 1 and gif.Gif.FrameCount == 1 and gif.IsPlaying)
check("video", not probe:AddComponent(Omnir.VideoPlayer).IsPrepared)

-- Values that cross as tables, bytes and names: lists of structs, a nested list, pictures, enumerations.
local outline = probe:AddComponent(Omnir.PolygonCollider2D)
outline.PathCount = 1
outline:SetPath(0, { Omnir.Vector2(0, 0), Omnir.Vector2(2, 0), Omnir.Vector2(0, 1) })
check("lists of structs", #outline:GetPath(0) == 3 and near(outline.Paths[0][1].X, 2))
local copy = Omnir.Texture2D(1, 1)
check("pictures from bytes", copy:LoadImage(picture:EncodeToPng()) and copy.Width == 4)
check("enumerations by name", Omnir.Texture2D(2, 2, "Alpha8").Format == Omnir.TextureFormat.Alpha8)
local mesh = probe:AddComponent(Lumora.Modules.MeshSprite)
mesh:SetMeshData(2, 2, 2, 1, Omnir.Vector2(0, 0))
local corners = mesh:GetVertices()
check("nullable structs", #corners == 4 and near(math.abs(corners[0].X - corners[3].X), 2))

-- What exists for scripts alone.
local camera = Omnir.SceneObject("Surface camera"):AddComponent(Omnir.Camera)
camera.Depth = -100
local effects = camera.SceneObject:AddComponent(Lumora.Framework.Scripting.ScreenPostProcessingEffects)
local effect = { calls = 0 }
function effect.onRenderImage(self, source, destination)
  self.calls = self.calls + 1
  Omnir.Graphics.Blit(source, destination)
end
effects:Init(effect)
probe:AddComponent(Lumora.Framework.Scripting.MipMapStreaming)
local described = Lumora.Framework.Scripting.LuaDebugTool.getUserDataInfo(Omnir.Vector3(2, 0, 0))
check("debugger", #described > 0 and Lumora.Framework.Scripting.LuaDebugTool.checkIsValue(3))

-- Framework services and the members that stay out.
local heard
local function hear(text) heard = text end
Events.AddEventListener("SURFACE_CHECK", hear)
Events.DispatchEvent("SURFACE_CHECK", "ping")
Events.RemoveEventListener("SURFACE_CHECK", hear)
check("event bus", heard == "ping")
local protocol = Lumora.Modules.Native.NativeProtocol
check("excluded members",
  fails(function() return protocol.ShowNativeAd end) and not fails(function() return protocol.AddAd end))
check("json", cjson.decode('{"a":[1,2]}').a[2] == 2)

-- Waits, tweens and routines, which need frames.
async(function()
  local tweened = 0
  local tween = Omnir.Tweens.To(function() return tweened end, function(value) tweened = value end, 10, 1)
  local runner = probe:AddComponent(Lumora.Framework.Scripting.RoutineRunner)
  local called = false
  runner:YieldAndCallback(nil, function() called = true end)
  local frame = Omnir.Time.FrameCount
  await()
  await(Omnir.WaitForEndOfFrame())
  check("waits", Omnir.Time.FrameCount > frame)
  for _ = 1, 5 do await() end
  check("routine runner", called)
  tween:Complete()
  check("tweens", near(tweened, 10))
  check("screen effects", effect.calls > 0)
  check("mip levels", Omnir.TextureQuality.MipLimit == 2 and Omnir.TextureQuality.IsStreaming)

  Omnir.EngineObject.Destroy(camera.SceneObject)
  Omnir.EngineObject.Destroy(probe)
  await()
  check("destroyed objects say so", not probe:IsAlive())
  System.GC.Collect()
  if #failures == 0 then
    print("surface ok: " .. checks .. " checks")
  else
    print("surface failed: " .. table.concat(failures, ", "))
  end
end)
