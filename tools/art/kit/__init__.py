"""The drawing kit. `from art.kit import *` gives all of it."""

from random import Random

from .camera import Camera, Surface
from .canvas import Canvas
from .cast import bust, head
from .figures import POSES, figure
from .light import beam, cone, glow, vignette, wash
from .palette import AMBER, BRASS, COLD, INK, PAPER, RED, TEAL, WALL, WARM, darker, lighter, mix
from .people import neighbour, person
from .poses import fist, palm, portrait
from .props import cable, cracks, digits, door, gate, litter, notice, pipe, puddle, scatter, stains, tiles
from .things import bell, scribble
