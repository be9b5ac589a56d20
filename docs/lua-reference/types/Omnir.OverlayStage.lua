---@meta
-- Written by scripts/lua-reference.sh; do not edit.

---When in the frame an overlay is drawn.
---@enum Omnir.OverlayStage
Omnir.OverlayStage = {
  ---Straight after the cameras, as a part of the game's picture.
  Game = 0,
  ---Last of all, so that no capture made by the game includes it.
  Host = 1,
}
