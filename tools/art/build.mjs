#!/usr/bin/env node
// Rebuilds every sprite PNG from manifest.json.
// Each sprite is a stack of layers: an emoji SVG from the fluentui-emoji package, one of our own SVGs under
// custom/, or a rounded rectangle. Layers are nested into one SVG document and rasterised once by rsvg-convert,
// so composites stay vector-sharp and no image tool other than librsvg is needed.
//
//   node build.mjs            build everything
//   node build.mjs Cloth/     build only outputs whose path starts with the given prefixes
//   node build.mjs --sheet    also write contact-sheet.png (needs ImageMagick's montage)

import { readFileSync, writeFileSync, mkdirSync, mkdtempSync, rmSync, existsSync, statSync, readdirSync } from "node:fs";
import { execFileSync } from "node:child_process";
import { dirname, join, relative, resolve } from "node:path";
import { tmpdir } from "node:os";
import { fileURLToPath } from "node:url";

const here = dirname(fileURLToPath(import.meta.url));
const manifest = JSON.parse(readFileSync(join(here, "manifest.json"), "utf8"));
const outRoot = resolve(here, manifest.outDir);
const emojiDir = resolve(here, manifest.emojiDir);
const customDir = join(here, "custom");

if (!existsSync(emojiDir)) {
  console.error(`missing ${emojiDir}: run "npm ci" in tools/art first`);
  process.exit(1);
}

const args = process.argv.slice(2);
const wantSheet = args.includes("--sheet");
const prefixes = args.filter((a) => !a.startsWith("--"));

const work = mkdtempSync(join(tmpdir(), "pancake-art-"));
let layerSerial = 0;

function sourceFile(src) {
  if (src.startsWith("custom/")) return join(customDir, src.slice(7) + ".svg");
  return join(emojiDir, src + ".svg");
}

// Returns the inner markup and viewBox of an SVG file, with its ids made unique so that
// gradients and clip paths of different layers never collide.
function loadSvg(src) {
  const file = sourceFile(src);
  if (!existsSync(file)) throw new Error(`unknown source "${src}" (${file})`);
  const text = readFileSync(file, "utf8");
  const open = text.match(/<svg\b[^>]*>/);
  if (!open) throw new Error(`not an SVG: ${file}`);
  const viewBox = (open[0].match(/viewBox="([^"]+)"/) || [null, "0 0 32 32"])[1];
  let body = text.slice(open.index + open[0].length, text.lastIndexOf("</svg>"));
  const tag = `l${layerSerial++}_`;
  body = body
    .replace(/\bid="([^"]+)"/g, (_, id) => `id="${tag}${id}"`)
    .replace(/url\(#([^)]+)\)/g, (_, id) => `url(#${tag}${id})`)
    .replace(/href="#([^"]+)"/g, (_, id) => `href="#${tag}${id}"`);
  return { viewBox, body };
}

// Colour filters applied to a whole layer.
function filterFor(layer, id) {
  if (layer.hue !== undefined) {
    return `<filter id="${id}" color-interpolation-filters="sRGB"><feColorMatrix type="hueRotate" values="${layer.hue}"/></filter>`;
  }
  if (layer.tint) {
    // Keeps the layer's shading (luminance) and paints it in the tint colour.
    const [r, g, b] = [1, 3, 5].map((i) => parseInt(layer.tint.slice(i, i + 2), 16) / 255);
    const row = (c) => [0.3, 0.59, 0.11].map((w) => (w * c * 1.2).toFixed(3)).join(" ") + " 0 0";
    const rows = [row(r), row(g), row(b)];
    return `<filter id="${id}" color-interpolation-filters="sRGB"><feColorMatrix type="matrix" values="${rows.join(" ")} 0 0 0 1 0"/></filter>`;
  }
  if (layer.shadow) {
    return `<filter id="${id}" x="-20%" y="-20%" width="140%" height="140%"><feGaussianBlur in="SourceAlpha" stdDeviation="${layer.shadow}"/><feOffset dy="${layer.shadow}"/><feComponentTransfer><feFuncA type="linear" slope="0.35"/></feComponentTransfer><feMerge><feMergeNode/><feMergeNode in="SourceGraphic"/></feMerge></filter>`;
  }
  return null;
}

// A layer may also be another sprite of the manifest or a named part (a layer stack of "parts" that is never
// written out on its own), drawn into the layer's box; that keeps a thing identical wherever it reappears.
function stackOf(name) {
  const entry = manifest.parts?.[name] ?? manifest.sprites[name];
  if (entry === undefined) throw new Error(`unknown sprite or part "${name}"`);
  const item = typeof entry === "string" ? { layers: [{ src: entry }] } : entry;
  const w = item.w ?? item.size ?? manifest.defaultSize;
  const h = item.h ?? item.size ?? manifest.defaultSize;
  return { w, h, layers: item.layers ?? [{ src: item.src }] };
}

function stackMarkup(stack, depth) {
  if (depth > 8) throw new Error("sprites nest too deeply (a cycle?)");
  return stack.layers.map((l) => layerMarkup(l, stack.w, stack.h, depth)).join("");
}

function layerMarkup(layer, cw, ch, depth = 0) {
  const size = layer.size ?? Math.min(cw, ch);
  const w = layer.w ?? size;
  const h = layer.h ?? size;
  const x = layer.x ?? (cw - w) / 2;
  const y = layer.y ?? (ch - h) / 2;
  let inner;
  if (layer.rect) {
    const stroke = layer.stroke ? ` fill="none" stroke="${layer.stroke}" stroke-width="${layer.strokeWidth ?? 4}"` : ` fill="${layer.rect}"`;
    inner = `<rect x="${x}" y="${y}" width="${w}" height="${h}" rx="${layer.radius ?? 0}"${stroke}/>`;
  } else if (layer.circle) {
    inner = `<circle cx="${x + w / 2}" cy="${y + h / 2}" r="${w / 2}" fill="${layer.circle}"/>`;
  } else if (layer.sprite) {
    const stack = stackOf(layer.sprite);
    inner = `<svg x="${x}" y="${y}" width="${w}" height="${h}" viewBox="0 0 ${stack.w} ${stack.h}" preserveAspectRatio="${layer.stretch ? "none" : "xMidYMid meet"}">${stackMarkup(stack, depth + 1)}</svg>`;
  } else {
    const { viewBox, body } = loadSvg(layer.src);
    inner = `<svg x="${x}" y="${y}" width="${w}" height="${h}" viewBox="${viewBox}" preserveAspectRatio="${layer.stretch ? "none" : "xMidYMid meet"}" overflow="visible">${body}</svg>`;
  }
  const cx = x + w / 2;
  const cy = y + h / 2;
  const transforms = [];
  if (layer.rotate) transforms.push(`rotate(${layer.rotate} ${cx} ${cy})`);
  if (layer.flip) transforms.push(`translate(${2 * cx} 0) scale(-1 1)`);
  const fid = `f${layerSerial++}`;
  const filter = filterFor(layer, fid);
  const attrs = [
    transforms.length ? `transform="${transforms.join(" ")}"` : "",
    filter ? `filter="url(#${fid})"` : "",
    layer.opacity !== undefined ? `opacity="${layer.opacity}"` : "",
  ].join(" ");
  return `${filter ? `<defs>${filter}</defs>` : ""}<g ${attrs}>${inner}</g>`;
}

function build(path) {
  const stack = stackOf(path);
  const doc = `<svg xmlns="http://www.w3.org/2000/svg" xmlns:xlink="http://www.w3.org/1999/xlink" width="${stack.w}" height="${stack.h}" viewBox="0 0 ${stack.w} ${stack.h}">${stackMarkup(stack, 0)}</svg>`;
  const svgFile = join(work, path.replace(/[\\/]/g, "_") + ".svg");
  writeFileSync(svgFile, doc);
  const out = join(outRoot, path + ".png");
  mkdirSync(dirname(out), { recursive: true });
  execFileSync("rsvg-convert", ["-w", String(stack.w), "-h", String(stack.h), svgFile, "-o", out]);
  return out;
}

let count = 0;
let bytes = 0;
const built = [];
try {
  for (const path of Object.keys(manifest.sprites)) {
    if (prefixes.length && !prefixes.some((p) => path.startsWith(p))) continue;
    const out = build(path);
    built.push(out);
    count++;
    bytes += statSync(out).size;
  }
} finally {
  rmSync(work, { recursive: true, force: true });
}
console.log(`built ${count} sprites, ${(bytes / 1024).toFixed(0)} KiB`);

// Layers tagged with "spot" are the tappable things of a picture; print their boxes (canvas pixels) so the
// screen that shows the picture can place its hit areas.
for (const [path, entry] of Object.entries(manifest.sprites)) {
  const spots = (entry.layers ?? []).filter((l) => l.spot !== undefined);
  if (!spots.length || (prefixes.length && !prefixes.some((p) => path.startsWith(p)))) continue;
  console.log(`spots of ${path}: ${JSON.stringify(spots.map((l) => ({ n: l.spot, x: l.x, y: l.y, w: l.w ?? l.size, h: l.h ?? l.size })))}`);
}

// Report stray PNGs that the manifest no longer lists, so renames do not leave old art behind.
const listed = new Set(Object.keys(manifest.sprites).map((p) => join(outRoot, p + ".png")));
const walk = (dir) => readdirSync(dir, { withFileTypes: true }).flatMap((d) => (d.isDirectory() ? walk(join(dir, d.name)) : [join(dir, d.name)]));
if (existsSync(outRoot)) for (const f of walk(outRoot)) if (f.endsWith(".png") && !listed.has(f)) console.warn(`not in manifest: ${f}`);

if (wantSheet && built.length) {
  const sheet = join(here, "contact-sheet.png");
  execFileSync("montage", [...built.flatMap((f) => ["-label", relative(outRoot, f).replace(/\.png$/, ""), f]), "-tile", "10x", "-geometry", "96x96+4+4", "-pointsize", "9", "-background", "#c8c8d0", sheet]);
  console.log(`contact sheet: ${sheet}`);
}
