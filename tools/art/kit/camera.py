"""One-point perspective. The world is in metres: x to the right of the eye, y up from the floor, z away from the eye."""

import math

from .palette import darker, lighter


class Camera:
    """Projects the world on a canvas. Nothing is sorted: draw far things first. z must stay above 0."""

    def __init__(self, canvas, vanish=(1080, 480), eye=1.5, focal=1100):
        self.canvas, self.vanish, self.eye, self.focal = canvas, vanish, eye, focal

    def on(self, canvas):
        """The same view on another canvas, for a cut-out that must fit the background."""
        return Camera(canvas, self.vanish, self.eye, self.focal)

    def scale(self, z):
        """Pixels to the metre at a distance."""
        return self.focal / z

    def point(self, x, y, z):
        return self.vanish[0] + x * self.scale(z), self.vanish[1] - (y - self.eye) * self.scale(z)

    def polygon(self, points, fill, **style):
        self.canvas.polygon([self.point(*point) for point in points], fill, **style)

    def line(self, points, color, width=2, **style):
        self.canvas.line([self.point(*point) for point in points], color, width, **style)

    def facing(self, z):
        """A plane that faces the eye; its (u, v) are the world's (x, y)."""
        return Surface(self, lambda u, v: (u, v, z))

    def side(self, x):
        """A wall that runs away from the eye; its (u, v) are the world's (z, y)."""
        return Surface(self, lambda u, v: (x, v, u))

    def level(self, y):
        """A floor, table top or ceiling; its (u, v) are the world's (x, z)."""
        return Surface(self, lambda u, v: (u, y, v))

    def room(self, left, right, height, depth, walls, floor, ceiling, back=None, near=0.8):
        """Paints an empty room, and gives its surfaces: left wall, right wall, back wall, floor, ceiling."""
        surfaces = self.side(left), self.side(right), self.facing(depth), self.level(0), self.level(height)
        for level, fill in (surfaces[3], floor), (surfaces[4], ceiling):
            level.rect(left, near, right - left, depth - near, fill)
        for wall in surfaces[:2]:
            wall.rect(near, 0, depth - near, height, walls)
            wall.rect(near, 0, depth - near, height, "#03070b", opacity=0.16)
        surfaces[2].rect(left, 0, right - left, height, back or walls)
        return surfaces

    def box(self, x, y, z, width, height, depth, color, front=None, side=None, top=None):
        """A box from its near, low, left corner, lit from above. Gives its front, to draw on."""
        if x > 0 or x + width < 0:
            self.side(x if x > 0 else x + width).rect(z, y, depth, height, side or darker(color, 0.3))
        if y + height < self.eye:
            self.level(y + height).rect(x, z, width, depth, top or lighter(color, 0.18))
        elif y > self.eye:
            self.level(y).rect(x, z, width, depth, darker(color, 0.6))
        self.facing(z).rect(x, y, width, height, front or color)
        return self.facing(z)

    def cylinder(self, x, y, z, radius, height, color, top=None, top_radius=None):
        """A tank, pot or bucket, standing with the middle of its base at (x, y, z)."""
        upper = top_radius or radius
        rings = [self.level(level).ring(x, z, size, size) for level, size in ((y, radius), (y + height, upper))]
        shade = self.canvas.linear(darker(color, 0.55), (0.35, lighter(color, 0.12)), darker(color, 0.65), end=(1, 0))
        self.canvas.polygon(hull(rings[0] + rings[1]), shade)
        if y + height < self.eye:
            self.canvas.polygon(rings[1], top or lighter(color, 0.2))

    def shadow(self, x, z, rx, rz, y=0, opacity=0.6):
        """The soft dark patch that seats a thing on the floor."""
        self.level(y).ellipse(x, z, rx, rz, self.canvas.radial((0.4, "#03070b", opacity), (1, "#03070b", 0)))


class Surface:
    """A plane of the world, drawn on in its own metres (u along it, v up it) and seen in perspective."""

    def __init__(self, camera, to_world):
        self.camera, self.canvas, self.to_world = camera, camera.canvas, to_world

    def point(self, u, v):
        return self.camera.point(*self.to_world(u, v))

    def corners(self, u, v, width, height):
        return [self.point(*corner) for corner in ((u, v), (u + width, v), (u + width, v + height), (u, v + height))]

    def ring(self, u, v, ru, rv, count=28):
        angles = (math.tau * step / count for step in range(count))
        return [self.point(u + ru * math.cos(angle), v + rv * math.sin(angle)) for angle in angles]

    def rect(self, u, v, width, height, fill, **style):
        self.canvas.polygon(self.corners(u, v, width, height), fill, **style)

    def polygon(self, points, fill, **style):
        self.canvas.polygon([self.point(*point) for point in points], fill, **style)

    def blob(self, points, fill, **style):
        self.canvas.blob([self.point(*point) for point in points], fill, **style)

    def ellipse(self, u, v, ru, rv, fill, **style):
        self.canvas.blob(self.ring(u, v, ru * 1.05, rv * 1.05, 10), fill, **style)

    def line(self, points, color, width=2, **style):
        """The width of a line is in pixels."""
        self.lines([points], color, width, **style)

    def lines(self, runs, color, width=2, **style):
        self.canvas.lines([[self.point(*point) for point in run] for run in runs], color, width, **style)


def hull(points):
    """The outline of a cloud of points."""
    def half(ordered):
        chain = []
        for x, y in ordered:
            while len(chain) > 1 and ((chain[-1][0] - chain[-2][0]) * (y - chain[-2][1])
                                      <= (chain[-1][1] - chain[-2][1]) * (x - chain[-2][0])):
                chain.pop()
            chain.append((x, y))
        return chain[:-1]

    return half(sorted(points)) + half(sorted(points, reverse=True))
