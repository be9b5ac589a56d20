---@meta
-- Written by scripts/lua-reference.sh; do not edit.

---Where a canvas is drawn.
---@enum Omnir.RenderMode
Omnir.RenderMode = {
  ---Over everything that the cameras draw. Positions in the world are then pixels of the screen.
  Overlay = 0,
  ---Filling the view of its camera, sorted among what that draws. Without a camera it is an overlay.
  Camera = 1,
  ---Wherever its object stands, like a sprite.
  World = 2,
}
