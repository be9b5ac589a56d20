---@meta
-- Written by scripts/lua-reference.sh; do not edit.

---What a player is doing.
---@enum Lumora.Modules.Audio.AudioState
Lumora.Modules.Audio.AudioState = {
  Idle = 0,
  IsPlaying = 1,
  Pause = 2,
  Stop = 3,
}
