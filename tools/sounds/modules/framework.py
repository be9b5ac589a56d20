"""The tips that the download manager speaks."""

import pathlib

from studio import speak

for line in pathlib.Path(__file__).with_name("tips.tsv").read_text(encoding="utf-8").splitlines():
    if not line.startswith("#"):
        name, language, words = line.split("\t")
        speak(f"Framework/Assets/GameEngine/Framework/Audio/Voice/{name}-{language}.mp3", language, words)
