"""Stars' sound: a twinkle as a tapped star spins."""

from studio import effect
from synth import Track, music_box

effect("Stars", "twinkle", Track(1.6).play(music_box, "E6 B6 G#6", 0.06), peak=-8)
