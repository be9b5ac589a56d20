"""Paint's sounds: a paint picked up, a brush on paper, a stamp pressed down, and a drop in the pond."""

from studio import effect
from synth import Track, glide, marimba, noise

effect("Paint", "pick", Track(0.5).play(marimba, "E5+G5", 0), peak=-10)
# Soft enough to repeat under a moving finger.
effect("Paint", "brush", Track(0.3).add(0, noise(0.25, 0.12, seed=3, attack=0.06)), peak=-16)
effect("Paint", "stamp", Track(0.4).add(0, noise(0.08, 0.15, seed=5)).add(0.01, marimba("C5"), 0.5), peak=-9)
effect("Paint", "drop", Track(0.3).add(0, glide(380, 900, 0.16)).add(0.05, glide(600, 1200, 0.12), 0.3), peak=-10)
