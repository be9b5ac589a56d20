---@meta
-- Written by scripts/lua-reference.sh; do not edit.

---Draws a sprite bent by bones: each vertex follows the bones that the sprite's blend weights name, by their shares. A vertex without weights, or a sprite without them, stays with the renderer's own object.
---@class Omnir.SkinnedMeshRenderer: Omnir.Renderer
---@overload fun(): Omnir.SkinnedMeshRenderer
---@field Sprite Omnir.Sprite? The sprite whose mesh is bent; its blend-weight channel holds the bones of each vertex.
---@field Color Omnir.Color Multiplies the sprite's colours.
---@field Bones Sequence<Omnir.Transform> The bones, which the blend weights name by their place in this list.
---@field BindPoses Sequence<Omnir.Matrix4x4> For each bone, what takes a point of this object into the bone's space as the sprite lay unbent; when there is not one for every bone, `Bind` makes them from the pose of the first frame that is drawn.
Omnir.SkinnedMeshRenderer = {}

---Takes the bones' present pose as the one in which the sprite lies unbent.
function Omnir.SkinnedMeshRenderer:Bind() end
