---@meta
-- Written by scripts/lua-reference.sh; do not edit.

---Draws what lies ahead of its object onto the screen or into a render texture, in every frame while enabled.
---@class Omnir.Camera: Omnir.Behaviour
---@field MainTag string # (static, read-only)
---@overload fun(): Omnir.Camera
---@field Main Omnir.Camera? # (static, read-only) The first enabled camera whose object is tagged "MainCamera", or null.
---@field All Sequence<Omnir.Camera> # (static, read-only) The enabled cameras, in the order that they were enabled.
---@field Orthographic boolean Whether things keep their size with distance. Otherwise it sees in perspective.
---@field OrthographicSize number Half the height of an orthographic view, in units.
---@field FieldOfView number The vertical angle of a perspective view, in degrees.
---@field NearClipPlane number
---@field FarClipPlane number
---@field Depth number Cameras draw from the lowest depth to the highest.
---@field CullingMask Omnir.LayerMask The layers that it draws.
---@field ClearMode Omnir.ClearMode
---@field BackgroundColor Omnir.Color
---@field Rect Omnir.Rect The part of the target that it draws into, as fractions.
---@field TargetTexture Omnir.RenderTexture? What it draws into; null is the screen.
---@field PixelRect Omnir.PixelRect # (read-only) `Rect` in pixels.
---@field PixelWidth integer # (read-only)
---@field PixelHeight integer # (read-only)
---@field Aspect number # (read-only) The view's width divided by its height.
---@field WorldToCameraMatrix Omnir.Matrix4x4 # (read-only) Takes the world to the camera's own space. The object's scale plays no part.
---@field ProjectionMatrix Omnir.Matrix4x4 # (read-only)
Omnir.Camera = {}

---Half the width and height of the view at a distance ahead, in units.
---@param distance number
---@return Omnir.Vector2
function Omnir.Camera:HalfViewSizeAt(distance) end

---Where a point is in the view, from (0, 0) to (1, 1); z is its distance ahead.
---@param point Omnir.Vector3
---@return Omnir.Vector3
function Omnir.Camera:WorldToViewportPoint(point) end

---@param point Omnir.Vector3
---@return Omnir.Vector3
function Omnir.Camera:ViewportToWorldPoint(point) end

---@param point Omnir.Vector3
---@return Omnir.Vector3
function Omnir.Camera:ViewportToScreenPoint(point) end

---@param point Omnir.Vector3
---@return Omnir.Vector3
function Omnir.Camera:ScreenToViewportPoint(point) end

---Where a point is in pixels; z is its distance ahead.
---@param point Omnir.Vector3
---@return Omnir.Vector3
function Omnir.Camera:WorldToScreenPoint(point) end

---The point under a pixel, at the distance ahead that z gives.
---@param point Omnir.Vector3
---@return Omnir.Vector3
function Omnir.Camera:ScreenToWorldPoint(point) end

---The ray from the near plane through a pixel.
---@param point Omnir.Vector3
---@return Omnir.Ray
function Omnir.Camera:ScreenPointToRay(point) end

---Draws now, even when it is disabled. It does nothing when its target texture has been destroyed.
function Omnir.Camera:Render() end
