"""An SVG picture under construction. Units are pixels from the top left corner, y down."""

import math
import re
from contextlib import contextmanager


def number(value, places=1):
    return f"{value:.{places}f}".rstrip("0").rstrip(".") if isinstance(value, float) else str(value)


def attributes(values):
    """SVG attributes from keyword arguments: stroke_width=2 gives stroke-width="2", and None gives nothing."""
    return "".join(f' {name.replace("_", "-")}="{number(value, 3 if "opacity" in name else 1)}"'
                   for name, value in values.items() if value is not None)


def listed(points):
    return " ".join(f"{number(x)},{number(y)}" for x, y in points)


class Canvas:
    """Shapes are painted in call order. Every shape takes further SVG attributes as keywords (opacity, stroke...)."""

    def __init__(self, width=1920, height=1080, background=None):
        self.width, self.height = width, height
        self.areas = {}
        self._view = (0, 0, width, height)
        self._definitions = {}
        self._body = []
        self._points = []
        self._moves = []
        if background:
            self.rect(0, 0, width, height, background)

    def rect(self, x, y, width, height, fill, radius=None, **style):
        self._add("rect", [(x, y), (x + width, y), (x, y + height), (x + width, y + height)],
                  x=x, y=y, width=width, height=height, rx=radius, fill=fill, **style)

    def ellipse(self, x, y, rx, ry, fill, **style):
        self._add("ellipse", [(x - rx, y - ry), (x + rx, y + ry)], cx=x, cy=y, rx=rx, ry=ry, fill=fill, **style)

    def circle(self, x, y, radius, fill, **style):
        self.ellipse(x, y, radius, radius, fill, **style)

    def polygon(self, points, fill, **style):
        self._add("polygon", points, points=listed(points), fill=fill, **style)

    def line(self, points, color, width=2, **style):
        self.lines([points], color, width, **style)

    def lines(self, runs, color, width=2, **style):
        """Many runs of points as one element, which keeps grids and hatching small."""
        if runs:
            self.stroke("".join("M" + listed(run) for run in runs), color, width, **style)

    def path(self, data, fill, **style):
        # Only paths of absolute points count towards an area; their control points are near enough.
        figures = [] if re.search("[a-yAHV]", data) else [float(n) for n in re.findall(r"-?\d*\.?\d+", data)]
        self._add("path", list(zip(figures[::2], figures[1::2])), d=data, fill=fill, **style)

    def stroke(self, data, color, width=2, **style):
        self.path(data, "none", **{"stroke": color, "stroke_width": width, "stroke_linecap": "round",
                                   "stroke_linejoin": "round", **style})

    def blob(self, points, fill, **style):
        """A closed shape whose corners are rounded away: cloth, puddles, smoke."""
        middles = [((a[0] + b[0]) / 2, (a[1] + b[1]) / 2) for a, b in zip(points, [*points[1:], points[0]])]
        curves = "".join("Q" + listed(pair) for pair in zip(points, middles))
        self.path(f"M{listed(middles[-1:])}{curves}Z", fill, **style)

    def linear(self, *stops, start=(0, 0), end=(0, 1), absolute=False):
        """A gradient fill, downwards unless told otherwise; its ends are shares of the shape, or pixels when absolute.

        A stop is a colour, (offset, colour) or (offset, colour, opacity); bare colours are spread evenly.
        """
        place = f' x1="{start[0]:g}" y1="{start[1]:g}" x2="{end[0]:g}" y2="{end[1]:g}"'
        return self._gradient("linearGradient", place, absolute, stops)

    def radial(self, *stops, at=None, radius=None):
        """A round gradient fill: over the shape, or with `at` and `radius` in pixels, so that many shapes share one light."""
        place = attributes({"cx": at[0], "cy": at[1], "r": radius}) if at else ""
        return self._gradient("radialGradient", place, bool(at), stops)

    @contextmanager
    def group(self, at=(0, 0), scale=1, turn=0, flip=False, **style):
        """Draws with the origin moved to `at`, turned clockwise in degrees, and scaled (by a number or an (x, y) pair)."""
        sx, sy = scale if isinstance(scale, tuple) else (scale, scale)
        sx = -sx if flip else sx
        steps = [f"translate({listed([at])})" if at != (0, 0) else "", f"rotate({turn:.4g})" if turn else "",
                 f"scale({sx:.4g} {sy:.4g})" if (sx, sy) != (1, 1) else ""]
        self._body.append(f"<g{attributes({'transform': ''.join(steps) or None, **style})}>")
        self._moves.append((at, sx, sy, math.radians(turn)))
        yield
        self._moves.pop()
        self._body.append("</g>")

    def clip(self, outline):
        """A group that shows only inside an outline: a list of points, or path data."""
        data = outline if isinstance(outline, str) else f"M{listed(outline)}Z"
        return self.group(clip_path=self._define("clipPath", f'><path d="{data}"/>'))

    @contextmanager
    def area(self, name):
        """Notes the rectangle around whatever is drawn inside, to be printed as a tap area. Keep glows outside."""
        first = len(self._points)
        yield
        self.areas[name] = self._bounds(self._points[first:], 0)

    def place(self, picture, **where):
        """Draws another canvas into this one, placed as by `group`: a screen's picture, or a print on a wall."""
        names = {name: self._define(tag, rest) for (tag, rest), name in picture._definitions.items()}
        with self.group(**where):
            self._body += (re.sub(r"url\(#(\w+)\)", lambda found: names[found[1]], shape) for shape in picture._body)

    def cropped(self, margin=6):
        """Cuts the picture down to what is drawn: for a thing that lies over a background and can be taken away."""
        self._view = self.areas["place"] = self._bounds(self._points, margin)
        return self

    def svg(self):
        x, y, width, height = self._view
        definitions = "".join(f'<{tag} id="{name}"{rest}</{tag}>\n' for (tag, rest), name in self._definitions.items())
        body = "\n".join(self._body)
        if (x, y) != (0, 0):
            body = f'<g transform="translate({-x} {-y})">\n{body}\n</g>'
        return (f'<svg xmlns="http://www.w3.org/2000/svg" width="{width}" height="{height}" viewBox="0 0 {width} {height}">\n'
                f"<defs>\n{definitions}</defs>\n{body}\n</svg>\n")

    def _add(self, tag, extent, /, **values):
        for x, y in extent:
            for (dx, dy), sx, sy, angle in reversed(self._moves):
                cos, sin = math.cos(angle), math.sin(angle)
                x, y = dx + x * sx * cos - y * sy * sin, dy + x * sx * sin + y * sy * cos
            self._points.append((x, y))
        self._body.append(f"<{tag}{attributes(values)}/>")

    def _bounds(self, points, margin):
        xs, ys = zip(*points)
        left, top = max(0, math.floor(min(xs)) - margin), max(0, math.floor(min(ys)) - margin)
        right, bottom = min(self.width, math.ceil(max(xs)) + margin), min(self.height, math.ceil(max(ys)) + margin)
        return left, top, right - left, bottom - top

    def _gradient(self, tag, place, absolute, stops):
        text = place + (' gradientUnits="userSpaceOnUse">' if absolute else ">")
        for index, stop in enumerate(stops):
            offset, color, *opacity = (index / (len(stops) - 1), stop) if isinstance(stop, str) else stop
            text += f'<stop offset="{offset:.3g}"{attributes({"stop_color": color, "stop_opacity": (opacity or [None])[0]})}/>'
        return self._define(tag, text)

    def _define(self, tag, rest):
        return f"url(#{self._definitions.setdefault((tag, rest), f'd{len(self._definitions)}')})"
