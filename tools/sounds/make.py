#!/usr/bin/env python3
"""Makes the app's sounds: tools/sounds/make.py [MODULE...]. Needs sox, libsox-fmt-mp3 and espeak-ng."""

import pathlib
import runpy
import sys

sys.dont_write_bytecode = True
for script in sorted((pathlib.Path(__file__).parent / "modules").glob("*.py")):
    if len(sys.argv) == 1 or script.stem in map(str.lower, sys.argv[1:]):
        runpy.run_path(str(script))
